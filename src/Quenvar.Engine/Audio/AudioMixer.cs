namespace Quenvar.Engine;

/// <summary>The groups whose volumes the game sets by parameter name.</summary>
public sealed class AudioMixer : Asset
{
    public List<AudioGroup> Groups { get; set; } = [];

    public void SetDecibels(string parameter, float decibels) => Find(parameter)?.Decibels = decibels;

    /// <summary>Null for a parameter that no group has.</summary>
    public float? GetDecibels(string parameter) => Find(parameter)?.Decibels;

    private AudioGroup? Find(string parameter) => Groups.Find(group => group.Parameter == parameter);
}

/// <summary>A volume shared by many sources.</summary>
public sealed class AudioGroup : Asset
{
    private const float Silence = -80;

    public required string Parameter { get; set; }
    public float Decibels { get; set; }

    // A level that is not a number is silence, or it would turn the whole mix into noise.
    internal float Gain => Decibels > Silence ? MathF.Pow(10, Decibels / 20) : 0;
}
