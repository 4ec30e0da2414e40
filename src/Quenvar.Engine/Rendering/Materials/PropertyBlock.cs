namespace Quenvar.Engine;

/// <summary>Values that override a material's for one renderer or one of its slots. Several writers can share a block.</summary>
public sealed class PropertyBlock
{
    private readonly Vector4[] _values = new Vector4[ShaderProperties.Count];
    private ulong _present;

    /// <summary>Changes with every write.</summary>
    public int Version { get; private set; }

    public bool IsEmpty => _present == 0;

    public void Set(ShaderProperty property, float value) => Set(property, new Vector4(value, 0, 0, 0));

    public void Set(ShaderProperty property, Vector3 value) => Set(property, new Vector4(value, 0));

    public void Set(ShaderProperty property, Color value) => Set(property, value.ToVector());

    public void Set(ShaderProperty property, Vector4 value)
    {
        _values[(int)property] = value;
        _present |= 1UL << (int)property;
        Version++;
    }

    public bool TryGet(ShaderProperty property, out Vector4 value)
    {
        var isPresent = (_present >> (int)property & 1) != 0;
        value = isPresent ? _values[(int)property] : default;
        return isPresent;
    }

    /// <summary>0 when it is not set.</summary>
    public float GetFloat(ShaderProperty property) => TryGet(property, out var value) ? value.X : 0;

    public void Clear()
    {
        _present = 0;
        Version++;
    }
}
