namespace Quenvar.Tests;

/// <summary>Points at things in a stage with the scripted mouse.</summary>
public sealed partial class TestGame
{
    public Vector2 PointOf(int x, int z) => Camera.Main!.WorldToScreenPoint(new(x, 0, z)).AsVector2();

    /// <summary>The middle of what can be clicked of the named object.</summary>
    public Vector2 PointOf(string objectName)
    {
        var receiver = Find<InputReceiverObject>(objectName);
        Collider shape = (receiver as PowerTargetInputReceiver)?.GetCollider() ?? receiver.Require<Collider>();
        return Camera.Main!.WorldToScreenPoint(shape.WorldCenter).AsVector2();
    }

    /// <summary>Clicks a square, and waits for the shown time to follow whatever that ordered.</summary>
    public void ClickCell(int x, int z)
    {
        AwaitStillCamera();
        Click(PointOf(x, z));
        AwaitStillTime();
    }

    /// <summary>The same for a switch, an exit, a ghost or a collapsed path.</summary>
    public void ClickObject(string name)
    {
        AwaitStillCamera();
        Click(PointOf(name));
        AwaitStillTime();
    }

    public void AwaitStillCamera()
    {
        Entity camera = Camera.Main!.Entity;
        Vector3 last;
        RunUntil(() =>
        {
            last = camera.Position;
            Step(2);
            return Vector3.Distance(last, camera.Position) < 0.002f;
        });
    }

    /// <summary>A character's plan in its text form: "0 Move_2_0, 10 PressSwitch_Lever, 14 Trim".</summary>
    public string PlanOf(string character = "Girl") =>
        string.Join(
            ", ",
            Find<PlayerView>(character)
                .logic.Require<PlayerCommandComponent>()
                .inputs.Select(entry => $"{entry.timeslot} {entry.command?.encryptedText ?? "Trim"}")
        );
}
