/// <summary>One authored step of a ghost's patrol.</summary>
public abstract class RoutineView : Behaviour
{
    public abstract Routine CreateRoutine();

    /// <summary>Where a drawing of the patrol puts this step, relative to its entity.</summary>
    public virtual Vector3 GetGizmosOffset() => Vector3.Zero;

    /// <summary>Names the entity after what the step does, so that a listing of the scene reads as the patrol.</summary>
    public virtual void Rename() { }

    protected override void OnWake() => Rename();
}
