/// <summary>Chooses a target for a player who has no mouse to point at one with.</summary>
[RunOrder(FrameOrder.TargetPickers)]
public class InputReceiverManager : Behaviour
{
    /// <summary>
    /// Filled by Fetch and kept between searches, so a receiver that appears later is missed until
    /// something fetches again.
    /// </summary>
    protected readonly List<InputReceiverObject> receiverList = [];
    protected InputReceiverObject? currentReceiver;

    /// <summary>The one nearer to the pointer; on a tie, the enemy.</summary>
    public static InputReceiverObject? GetNearestReceiver(
        CollapsedPathInputReceiver? collapsedPath,
        KillTargetInputReceiver? killTarget
    )
    {
        if (StrategyCameraSystem.Instance is null)
            return null;
        // With only one candidate there is nothing to measure, so it wins at any distance; with
        // neither, the result is null.
        if (collapsedPath is null || killTarget is null)
            return (InputReceiverObject?)collapsedPath ?? killTarget;
        return DistanceFromPointer(collapsedPath.GetFocusPosition()) < DistanceFromPointer(killTarget.GetHitPoint())
            ? collapsedPath
            : killTarget;
    }

    /// <summary>
    /// The negated pattern also holds when there is no console cursor at all, so a missing cursor
    /// does not suppress the prompt.
    /// </summary>
    public static bool IsShouldDisplayInstruction() =>
        PlayerManager.Instance?.SelectedPlayer is { playerIndex: 0 }
        && !InputChecker.IsMousePresent
        && InputChecker.ConsoleCursor is not { isControllingTimeline: true }
        && PlayerManager.IsSelectedPlayerAlive;

    public InputReceiverObject? GetCurrentReceiver() => currentReceiver.OrNull();

    /// <summary>
    /// Calls the virtual search without parameters, so a subclass that overrides it also changes
    /// what is stored here.
    /// </summary>
    public virtual void FetchNearestReceiver() => currentReceiver = GetNearestReceiver();

    public virtual void FetchAllReceiver() => Fetch<InputReceiverObject>();

    public virtual bool IsInputReceiverValid(InputReceiverObject receiver) => true;

    /// <summary>The valid receiver nearest to the pointer on the screen; on a tie, the earlier one.</summary>
    public virtual InputReceiverObject? GetNearestReceiver()
    {
        if (StrategyCameraSystem.Instance is null)
            return null;
        ValidateReceiverList();

        InputReceiverObject? nearest = null;
        float least = float.PositiveInfinity;
        foreach (InputReceiverObject receiver in receiverList)
        {
            // Validity is tested first, so the place of an invalid receiver is never asked for.
            // With squared distances 400, 100 and 100, the second receiver is kept, since the
            // third is not less.
            if (
                IsInputReceiverValid(receiver)
                && DistanceFromPointer(PlaceOf(receiver)) is var distance
                && distance < least
            )
                (nearest, least) = (receiver, distance);
        }
        return nearest;
    }

    public void ValidateReceiverList()
    {
        // An empty list is fetched again on each call, and one vanished receiver renews the whole
        // list. The fetch is virtual, so the subclass decides which type fills it.
        if (receiverList.Count == 0 || receiverList.Exists(static receiver => !receiver.Exists()))
            FetchAllReceiver();
    }

    protected virtual Vector3 PlaceOf(InputReceiverObject receiver) => receiver.Entity.Position;

    protected void Fetch<T>()
        where T : InputReceiverObject
    {
        // Without clearing, a second fetch would list the same receivers twice.
        receiverList.Clear();
        receiverList.AddRange(Scenes.FindAll<T>());
    }

    protected void HidePrompt() => GetCurrentReceiver()?.instructionUI?.SetVisible(false);

    /// <summary>
    /// Squared distances sort like true ones and need no root, but compare them only with other
    /// squares: 30 across and 40 down gives 2500, not 50.
    /// </summary>
    private static float DistanceFromPointer(Vector3 place) =>
        Vector2.DistanceSquared(StrategyCameraSystem.WorldToScreenPoint(place), InputChecker.mousePosition);
}
