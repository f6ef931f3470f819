namespace Brakmoor.Engine;

public static class Navigation
{
    /// <summary>What was baked last in this scene. Without one, agents only keep apart.</summary>
    public static WalkableSurface? Surface { get; internal set; }

    internal static Crowd Crowd => field ??= new Crowd();

    /// <summary>The nearest walkable point within a distance, if there is one.</summary>
    public static Vector3? Sample(Vector3 point, float maxDistance) =>
        Surface is { IsEmpty: false }
        && Surface.Closest(point) is var near
        && Vector3.Distance(near, point) <= maxDistance
            ? near
            : null;

    public static List<Vector3> FindPath(Vector3 from, Vector3 to) => Surface?.FindPath(from, to) ?? [];

    internal static void Clear() => Surface = null;

    internal static void Step(float seconds)
    {
        if (seconds > 0)
            Crowd.Step(seconds, Surface);
    }
}
