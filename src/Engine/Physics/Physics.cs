namespace Pithead.Engine;

/// <summary>Rays cast against the shown colliders, triggers included, where they stand at that moment.</summary>
public static class Physics
{
    public const float Gravity = 9.81f;

    /// <summary>Every hit on the layers of a mask, nearest first.</summary>
    public static RayHit[] RaycastAll(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = Layers.AllMask)
    {
        List<RayHit> hits = [];
        foreach (Collider collider in PhysicsWorld.Current.Colliders)
        {
            if (Cast(collider, ray, maxDistance, layerMask) is { } hit)
            {
                hits.Add(hit);
            }
        }

        return [.. hits.OrderBy(hit => hit.Distance)];
    }

    /// <summary>The nearest hit on the layers of a mask.</summary>
    public static bool Raycast(Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity, int layerMask = Layers.AllMask)
    {
        hit = default;
        foreach (Collider collider in PhysicsWorld.Current.Colliders)
        {
            if (Cast(collider, ray, maxDistance, layerMask) is { } nearer)
            {
                (hit, maxDistance) = (nearer, nearer.Distance);
            }
        }

        return hit.Collider is not null;
    }

    private static RayHit? Cast(Collider collider, Ray ray, float maxDistance, int layerMask) =>
        (Layers.Mask(collider.Node.Layer) & layerMask) != 0 && collider.DistanceAlong(ray) is { } distance && distance <= maxDistance
            ? new RayHit(collider, ray.At(distance), distance)
            : null;
}
