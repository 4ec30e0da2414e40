/// <summary>One step of a patrol. It holds no progress, so restoring a ghost restores its patrol.</summary>
public abstract class Routine
{
    /// <summary>False for a step that is repeated until <see cref="IsFinish"/>.</summary>
    public virtual bool IsOneTime() => true;

    public virtual bool IsFinish(WorldState state, SceneObject actor) => true;

    public abstract void Execute(WorldState state, SceneObject actor);
}
