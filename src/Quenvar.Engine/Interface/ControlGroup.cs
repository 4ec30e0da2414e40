namespace Quenvar.Engine;

/// <summary>Fades, locks or lets the pointer through everything on and below its entity.</summary>
public sealed class ControlGroup : Behaviour
{
    public float Opacity { get; set; } = 1;
    public bool Interactable { get; set; } = true;
    public bool BlocksPointer { get; set; } = true;

    /// <summary>What all the groups on and above an entity come to.</summary>
    public static (float Opacity, bool Interactable, bool BlocksPointer) Over(Entity? entity)
    {
        var (opacity, interactable, blocks) = (1f, true, true);
        for (; entity is not null; entity = entity.Parent)
        {
            if (entity.Get<ControlGroup>() is not { Enabled: true } group)
                continue;
            opacity *= group.Opacity;
            interactable &= group.Interactable;
            blocks &= group.BlocksPointer;
        }
        return (opacity, interactable, blocks);
    }
}
