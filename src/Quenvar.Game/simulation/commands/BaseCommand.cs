/// <summary>One order to an actor. It holds no progress of its own, so it is the same at every timeslot.</summary>
public abstract class BaseCommand(SceneObject actor, string encryptedText)
{
    public readonly SceneObject actor = actor;

    /// <summary>The order in the plain text that the stage memory saves.</summary>
    public readonly string encryptedText = encryptedText;

    public abstract void Execute(WorldState state);

    /// <summary>False for an order that is carried out again and again until <see cref="IsFinish"/>.</summary>
    public virtual bool IsDoOnce() => true;

    public virtual bool IsFinish(WorldState state) => true;

    /// <summary>The view that a text such as "PressSwitch_Lever" names after its first underscore.</summary>
    protected static SceneObjectView? FindNamedView(string text) =>
        text.Split('_', 2) is [_, var name] ? Scenes.FindByName(name)?.Get<SceneObjectView>() : null;
}
