/// <summary>A curtain of light: from each listed entity through its children, fading towards the top.</summary>
public sealed class WallParticleMesh : Behaviour
{
    public float wallHeight = 3;
    public List<Entity> meshPositionList = [];

    protected override void OnWake()
    {
        List<Vector3> positions = [];
        List<int> triangles = [];
        foreach (var start in meshPositionList)
        {
            foreach (var point in start.Children.Prepend(start))
            {
                int foot = positions.Count;
                // Positions go into this entity's own space. They are read once, on waking, so
                // points that move later do not reshape the curtain.
                positions.Add(Entity.InverseTransformPoint(point.Position));
                positions.Add(Entity.InverseTransformPoint(point.Position + Vector3.UnitY * wallHeight));
                // A start has no earlier point to join, which keeps the listed strips apart. With
                // foot at 2 the triangles are 0, 1, 2 and 2, 1, 3.
                if (point != start)
                    triangles.AddRange(foot - 2, foot - 1, foot, foot, foot - 1, foot + 1);
            }
        }

        var mesh = new RuntimeMesh("Wall");
        // Even indices are feet with alpha 1, odd ones are tops with alpha 0.
        mesh.Set(
            [.. positions],
            [.. positions.Select((_, index) => Color.White.WithAlpha(1 - index % 2))],
            [.. triangles]
        );
        Require<MeshRenderer>().Mesh = mesh;
    }
}
