/// <summary>The dotted line from a character to the square it has been sent to.</summary>
public sealed class PlayerPathRenderer : Behaviour
{
    public required LineRenderer lineRenderer;

    public void SetPaths(List<Vector3> points) => lineRenderer.SetPoints(points);

    public void ClearPath() => lineRenderer.Clear();
}
