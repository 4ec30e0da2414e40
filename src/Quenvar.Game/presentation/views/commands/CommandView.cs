/// <summary>One authored command of a scripted character's plan.</summary>
public abstract class CommandView : Behaviour
{
    public int timeslot;

    public abstract BaseCommand CreateCommand(PlayerViewInput input);

    /// <summary>Where a drawing of the plan puts this command, relative to its entity.</summary>
    public virtual Vector3 GetGizmosOffset() => Vector3.Zero;

    /// <summary>Names the entity after what the command does.</summary>
    public virtual void Rename() { }

    protected override void OnWake() => Rename();
}
