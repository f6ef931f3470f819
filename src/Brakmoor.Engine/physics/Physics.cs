using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Brakmoor.Engine;

public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray meets a level plane ahead of it, if it does.</summary>
    public Vector3? AtHeight(float y) =>
        (y - Origin.Y) / Direction.Y is var distance && float.IsFinite(distance) && distance > 0 ? At(distance) : null;
}

public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);

/// <summary>The layer rules and the queries. Queries include triggers.</summary>
public static class Physics
{
    public const int AllLayers = -1;

    public static readonly Vector3 Gravity = new(0, -9.81f, 0);

    internal static PhysicsWorld World => field ??= new PhysicsWorld();

    static List<IDynamicTreeProxy> Candidates => field ??= [];

    /// <summary>Lets a layer pass through others. Set this up before their colliders are enabled.</summary>
    public static void Ignore(int layer, params ReadOnlySpan<int> others)
    {
        foreach (var other in others)
        {
            World[layer].Ignored |= 1 << other;
            World[other].Ignored |= 1 << layer;
        }
    }

    /// <summary>Replaces the list's entries with the colliders in a sphere, where the last step left them.</summary>
    public static void OverlapSphere(Vector3 center, float radius, int layerMask, List<Collider> found)
    {
        found.Clear();
        var sphere = new PaddedBox(Vector3.Zero, radius);
        var bounds = new JBoundingBox(center - new Vector3(radius), center + new Vector3(radius));
        for (var index = 0; index < PhysicsWorld.LayerCount; index++)
        {
            if (World.InUse(index, layerMask) is not { } layer)
                continue;

            layer.Query(bounds, Candidates);
            foreach (var candidate in Candidates)
                if (candidate is ColliderProxy proxy && proxy.Overlaps(sphere, Quaternion.Identity, center))
                    found.Add(proxy.Collider);
        }
        found.Sort(static (a, b) => a.Proxy.Id.CompareTo(b.Proxy.Id));
    }

    /// <summary>The nearest collider along a ray.</summary>
    public static RayHit? Raycast(Ray ray, float maxDistance = 10_000, int layerMask = AllLayers)
    {
        ray = ray with { Direction = ray.Direction.Normalized() };
        RayHit? nearest = null;
        for (var index = 0; index < PhysicsWorld.LayerCount; index++)
        {
            if (World.InUse(index, layerMask) is not { } layer)
                continue;

            layer.Refresh(sweep: false);
            var reach = nearest?.Distance ?? maxDistance;
            if (layer.Tree.RayCast(ray.Origin, ray.Direction, reach, null, null, out var hit, out _, out var distance))
                nearest = new RayHit(((ColliderProxy)hit!).Collider, ray.At(distance), distance);
        }
        return nearest;
    }

    internal static void Step(float seconds)
    {
        if (seconds > 0)
            World.Step(seconds);
    }
}
