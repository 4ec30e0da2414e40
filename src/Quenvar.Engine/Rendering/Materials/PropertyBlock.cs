namespace Quenvar.Engine;

/// <summary>Values that override a material's for one renderer or one of its slots. Several writers can share a block.</summary>
public sealed class PropertyBlock
{
    private readonly Vector4[] values = new Vector4[ShaderProperties.Count];
    private ulong present;

    /// <summary>Changes with every write.</summary>
    public int Version { get; private set; }

    public bool IsEmpty => present == 0;

    public void Set(ShaderProperty property, float value) => Set(property, new Vector4(value, 0, 0, 0));

    public void Set(ShaderProperty property, Vector3 value) => Set(property, new Vector4(value, 0));

    public void Set(ShaderProperty property, Color value) => Set(property, value.ToVector());

    public void Set(ShaderProperty property, Vector4 value)
    {
        values[(int)property] = value;
        present |= 1UL << (int)property;
        Version++;
    }

    public bool TryGet(ShaderProperty property, out Vector4 value)
    {
        var isPresent = (present >> (int)property & 1) != 0;
        value = isPresent ? values[(int)property] : default;
        return isPresent;
    }

    /// <summary>0 when it is not set.</summary>
    public float GetFloat(ShaderProperty property) => TryGet(property, out var value) ? value.X : 0;

    public void Clear()
    {
        present = 0;
        Version++;
    }
}
