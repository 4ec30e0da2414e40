/// <summary>Outlines the ghosts that carry energy while they are inside its trigger.</summary>
public sealed class EnergyAreaController : Behaviour, ITriggerListener
{
    private const float OutlineWidth = 3;

    public void OnTriggerEnter(Collider other) => Outline(other, OutlineWidth);

    public void OnTriggerExit(Collider other) => Outline(other, 0);

    /// <summary>
    /// Ghosts still inside would otherwise keep their outline if no exit is reported. It resets
    /// every ghost found, inside or not.
    /// </summary>
    protected override void OnDisable() =>
        Scenes.FindAll<EnemyColorController>().ForEach(ghost => ghost.outlineWidth = 0);

    private static void Outline(Collider other, float width)
    {
        // Sets only the width; the ghost's own OnFrame writes it, in whatever outline colour it
        // has.
        if (other.Entity.Tag == "Energy")
            other.Get<EnemyColorController>()?.outlineWidth = width;
    }
}
