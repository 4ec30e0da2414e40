namespace Quenvar.Engine;

/// <summary>
/// One animatable value of one object, seen as up to four floats. Everything that animates the value shares its channel,
/// so that a cutscene that starts in the middle of a stride still knows where the leg rests.
/// </summary>
internal abstract class Channel(Entity owner)
{
    private int claims;

    /// <summary>The value as it was before anything animated it.</summary>
    public Vector4 Rest { get; private set; }

    protected Entity Owner => owner;

    public void Claim()
    {
        if (claims++ == 0 && owner.Exists())
            Rest = Read();
    }

    public void Release() => claims--;

    /// <summary>Sets the components for which <paramref name="mask"/> holds 1, and leaves the others.</summary>
    public void Write(Vector4 value, Vector4 mask)
    {
        if (!owner.Exists())
            return;
        var current = Read();
        var next = current * (Vector4.One - mask) + value * mask;
        if (next != current)
            Write(next);
    }

    protected abstract Vector4 Read();

    protected abstract void Write(Vector4 value);
}
