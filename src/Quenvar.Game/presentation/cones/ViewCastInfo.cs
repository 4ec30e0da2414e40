/// <summary>Where one ray of a cone of view ended: on an obstacle, or at the end of its reach.</summary>
public readonly record struct ViewCastInfo(bool hit, Vector3 point, float dst, float angle);

/// <summary>The ends of the two rays that lie closest on either side of an obstacle's edge; zero for a side never reached.</summary>
public readonly record struct EdgeInfo(Vector3 pointA, Vector3 pointB);
