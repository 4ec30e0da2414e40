/// <summary>The scene's side of a <see cref="SceneObject"/>: it builds the logic from what the designer placed.</summary>
public abstract class SceneObjectView : Behaviour
{
    public readonly SceneObject logic = new();

    public SceneObject GetLogic() => logic;

    /// <summary>Adds the components. Their order, and the order of the views, is the order in which they act.</summary>
    public virtual void CreateLogic() { }

    /// <summary>Puts the logic where the model stands, just before timeslot 0 is saved.</summary>
    public abstract void ApplyRenderToLogic();
}
