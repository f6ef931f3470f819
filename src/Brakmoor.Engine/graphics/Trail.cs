/*
 * Drops a point whenever the node is at least Spacing from the last one, and draws a stretched
 * copy of the mesh between neighbours. OnLateUpdate keeps the list in order of age, and Draw only
 * reads it.
 */
namespace Brakmoor.Engine;

/// <summary>A ribbon along the way its node has come, made of copies of a mesh that is one unit long in z.</summary>
public sealed class Trail(Mesh piece) : Drawable
{
    readonly List<(Vector3 Point, double Time)> points = [];

    public float Seconds { get; init; } = 0.2f;
    public float Width { get; init; } = 0.2f;
    public float Spacing { get; init; } = 1.5f;
    public Color Color { get; set; } = Color.White;
    public bool IsEmitting { get; set; } = true;

    public void Clear() => points.Clear();

    protected internal override void OnLateUpdate()
    {
        // The oldest point comes first, so the loop can stop at the first one young enough.
        while (points.Count > 0 && Time.Now - points[0].Time > Seconds)
            points.RemoveAt(0);
        if (IsEmitting && (points.Count == 0 || Vector3.Distance(points[^1].Point, Node.Position) >= Spacing))
            points.Add((Node.Position, Time.Now));
    }

    protected internal override void Draw(WorldPicture picture)
    {
        // While emitting, the newest point is joined to the node; otherwise it only ends the last
        // piece, so three points give two pieces.
        for (var i = 0; i < points.Count - (IsEmitting ? 0 : 1); i++)
        {
            var (from, to) = (points[i].Point, i + 1 < points.Count ? points[i + 1].Point : Node.Position);
            // Falls from 1 to 0 over Seconds: at 0.2, a point 0.05 old gives 0.75.
            var fresh = 1 - (float)(Time.Now - points[i].Time) / Seconds;
            var world =
                Matrix4x4.CreateScale(Width, Width, Vector3.Distance(from, to))
                * Matrix4x4.CreateFromQuaternion(Space.Look(to - from))
                * Matrix4x4.CreateTranslation((from + to) / 2);
            picture.Add(piece, Surface.Translucent, world, Color.Faded(fresh));
        }
    }
}
