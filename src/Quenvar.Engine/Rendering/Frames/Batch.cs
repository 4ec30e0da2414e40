namespace Quenvar.Engine;

/// <summary>Surfaces between the two heights fade into the sky, by way of the fog's colour as far as the tint says.</summary>
public readonly record struct HeightFog(float Start, float End, float Tint, Vector4 Color);

/// <summary>All that renderers must have in common to be drawn in one batch.</summary>
public readonly record struct Surface(Geometry Geometry, int Slot, Material Material, Layers Layer)
{
    public Blend Blend { get; init; }
    public bool IsBlueprint { get; init; }
    public bool IsMirrored { get; init; }
    public bool CastsShadows { get; init; }
    public HeightFog Fog { get; init; }
    public SphereMask Mask { get; init; }
    public SphereMask SecondMask { get; init; }

    /// <summary>What the second mask takes stays as a shape in the mist.</summary>
    public bool IsMisted { get; init; }
    public Vector4 OutlineColor { get; init; }
    public float OutlineWidth { get; init; }
    public Vector4 XRayColor { get; init; }

    /// <summary>What of the slot is drawn; all of it when there is none.</summary>
    public MeshPart? Part { get; init; }

    public int IndexCount => Part?.Count ?? Geometry.Indices(Slot).Length;
    public int EdgeCount => Part?.EdgeCount ?? Geometry.Edges.Length;

    public bool IsMasked => Mask.Side != 0 || SecondMask.Side != 0;

    /// <summary>Whether the blueprint draws this surface's creases as lines.</summary>
    public bool DrawsCreases => this is { IsBlueprint: true, Slot: 0, Material.Edges: > 0, EdgeCount: > 0 };

    /// <summary>Whether its faces are drawn at that quality, or only its creases.</summary>
    public bool DrawsFaces(QualityLevel quality) => quality.HasHazedFaces || Material.Haze == 0 || !DrawsCreases;
}

public readonly record struct Instance(Matrix4x4 Placement, Vector4 Color, Vector4 Emission);

public sealed class Batch
{
    public Surface Surface { get; internal set; }
    public List<Instance> Instances { get; } = [];
    public Bounds Bounds { get; internal set; }

    /// <summary>Batches are drawn in rising order.</summary>
    internal float Order { get; set; }
}
