namespace Quenvar.Engine;

/// <summary>One load of a scene, a template or an asset. It gathers the faults, so that all are reported at once.</summary>
internal sealed class BindingSession(ContentLibrary library, Entity? outside = null)
{
    private readonly List<ContentFault> faults = [];
    private readonly Queue<Action> afterBinding = new();

    public ContentLibrary Library => library;

    /// <summary>The top entities being built.</summary>
    public List<Entity> Roots { get; } = [];

    /// <summary>The entity around which references are looked for when the built trees do not have them.</summary>
    public Entity? Outside => outside;

    public void Try(Action step)
    {
        try
        {
            step();
        }
        catch (ContentException fault)
        {
            Note(fault);
        }
    }

    public void Note(ContentException fault) => faults.AddRange(fault.Faults);

    public void AfterBinding(Action step) => afterBinding.Enqueue(step);

    public void Finish()
    {
        // Checks count on every field being set, so they are left out when one could not be.
        if (faults.Count == 0)
        {
            while (afterBinding.TryDequeue(out var step))
                Try(step);
        }

        if (faults.Count > 0)
            throw new ContentException([.. faults.Distinct()]);
    }
}
