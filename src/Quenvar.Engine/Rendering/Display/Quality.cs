namespace Quenvar.Engine;

/// <summary>What a quality level asks of the renderer.</summary>
/// <param name="Name">Also the key of the text that the settings show.</param>
/// <param name="Samples">Per pixel, for smooth edges.</param>
/// <param name="ShadowTaps">More make a shadow's edge softer.</param>
/// <param name="MeshError">How many pixels a mesh may be off by, to be drawn coarse.</param>
/// <param name="HasDetail">
/// Lamps light each pixel, not each vertex, surfaces show their patterns, and the colours that a split draws apart are
/// read filtered.
/// </param>
/// <param name="HasHazedFaces">
/// The blueprint draws the faces of what stands in the haze, such as the far towers, under their creases. Without, it
/// draws their creases alone, which costs less than the faces, and hidden lines show.
/// </param>
public sealed record QualityLevel(
    string Name,
    int Samples,
    int ShadowMapSize,
    int ShadowTaps,
    float MeshError,
    bool HasBloom,
    bool HasDetail,
    bool HasHazedFaces
);

public static class Quality
{
    /// <summary>From the lowest to the highest.</summary>
    public static readonly IReadOnlyList<QualityLevel> Levels =
    [
        new(
            "QUALITY_LOW",
            Samples: 1,
            ShadowMapSize: 640,
            ShadowTaps: 1,
            MeshError: 2.5f,
            HasBloom: false,
            HasDetail: false,
            HasHazedFaces: false
        ),
        new(
            "QUALITY_MEDIUM",
            Samples: 1,
            ShadowMapSize: 1024,
            ShadowTaps: 4,
            MeshError: 1.2f,
            HasBloom: true,
            HasDetail: true,
            HasHazedFaces: true
        ),
        new(
            "QUALITY_HIGH",
            Samples: 4,
            ShadowMapSize: 1536,
            ShadowTaps: 8,
            MeshError: 0.7f,
            HasBloom: true,
            HasDetail: true,
            HasHazedFaces: true
        ),
    ];

    public static readonly IReadOnlyList<string> Names = [.. Levels.Select(level => level.Name)];

    private static readonly RunLocal<int> Chosen = new(() => Levels.Count - 1);

    /// <summary>An index into <see cref="Levels"/>; the highest until the player chooses.</summary>
    public static int Level
    {
        get => Chosen.Value;
        set => Chosen.Value = Math.Clamp(value, 0, Levels.Count - 1);
    }

    public static QualityLevel Current => Levels[Level];
}
