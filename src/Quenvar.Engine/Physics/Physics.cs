namespace Quenvar.Engine;

/// <summary>Ray casts against the running colliders. They pass through triggers and allocate nothing.</summary>
public static class Physics
{
    /// <summary>The nearest hit.</summary>
    public static bool Raycast(
        Ray ray,
        out RayHit hit,
        float maxDistance = float.PositiveInfinity,
        Layers layers = Layers.All
    )
    {
        hit = default;
        bool found = false;
        foreach (Collider collider in App.System<PhysicsWorld>().Colliders)
        {
            if (
                Stops(collider, layers)
                && collider.Raycast(ray, out RayHit nearer, maxDistance)
                && (!found || nearer.Distance < maxDistance)
            )
                (hit, maxDistance, found) = (nearer, nearer.Distance, true);
        }
        return found;
    }

    /// <summary>Fills the list with every hit, nearest first.</summary>
    public static void RaycastAll(
        Ray ray,
        List<RayHit> hits,
        float maxDistance = float.PositiveInfinity,
        Layers layers = Layers.All
    )
    {
        hits.Clear();
        foreach (Collider collider in App.System<PhysicsWorld>().Colliders)
        {
            if (!Stops(collider, layers) || !collider.Raycast(ray, out RayHit hit, maxDistance))
                continue;
            int place = hits.Count;
            while (place > 0 && hits[place - 1].Distance > hit.Distance)
                place--;
            hits.Insert(place, hit);
        }
    }

    /// <summary>Fills the list with the colliders that rays from a point might hit, for whoever casts many from there.</summary>
    public static void Gather(Vector3 origin, float maxDistance, Layers layers, List<Collider> found)
    {
        found.Clear();
        foreach (Collider collider in App.System<PhysicsWorld>().Colliders)
            if (Stops(collider, layers) && collider.MayBeWithin(maxDistance, origin))
                found.Add(collider);
    }

    private static bool Stops(Collider collider, Layers layers) =>
        (collider.Entity.Layer & layers) != 0 && !collider.IsTrigger;
}
