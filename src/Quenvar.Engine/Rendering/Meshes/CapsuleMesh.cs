/*
 * Traces half the silhouette of a pill as two quarter arcs, which RevolvedMesh turns about the y
 * axis; the straight wall is the band between the arcs.
 */
namespace Quenvar.Engine;

/// <summary>An upright pill about its centre.</summary>
public sealed class CapsuleMesh : RevolvedMesh
{
    public float Radius { get; set; } = 0.25f;
    public float? TopRadius { get; set; }

    /// <summary>From tip to tip.</summary>
    public float Height { get; set; } = 1;

    protected override IReadOnlyList<Vector2> Outline()
    {
        var top = TopRadius ?? Radius;
        // A quarter turn gets a quarter of the sides: 16 sides give 4 steps of 22.5 degrees.
        var steps = Math.Max(Sides / 4, 2);
        return
        [
            .. Bend(new Vector2(0, Radius - Height / 2), Radius, -90, 0, steps),
            .. Bend(new Vector2(0, Height / 2 - top), top, 0, 90, steps),
        ];
    }
}
