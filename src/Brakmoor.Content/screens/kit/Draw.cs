/*
 * Describes shapes as functions from a point to a signed distance: negative inside, zero on the
 * edge and positive outside. Circle, Box, Line and Polygon make such functions, and the extension
 * methods wrap one or two of them in a new one, so shapes are built by chaining. Nothing is
 * computed until the resulting function is called with a point.
 */
namespace Brakmoor.Content;

/// <summary>The flat shapes that icons are drawn with, on a square from -1 to 1 with y up.</summary>
public static class Draw
{
    public static Outline Circle(float x, float y, float radius) =>
        point => Vector2.Distance(point, new(x, y)) - radius;

    public static Outline Box(float x, float y, float width, float height, float radius = 0.06f) =>
        point =>
        {
            // Measures from the centre of the corner's arc. For a box of 2 by 1 at the origin with
            // radius 0.1, the point (1.2, 0) gives (0.3, -0.4) and so a distance of 0.3 - 0.1 =
            // 0.2. The radius must not exceed half the shorter side, or the box no longer reaches
            // its full size.
            var corner = Vector2.Abs(point - new Vector2(x, y)) - new Vector2(width, height) / 2 + new Vector2(radius);
            return Vector2.Max(corner, Vector2.Zero).Length() + MathF.Min(MathF.Max(corner.X, corner.Y), 0) - radius;
        };

    /// <summary>A stroke with round ends through x, y pairs.</summary>
    public static Outline Line(float width, params float[] xy) =>
        point =>
        {
            var nearest = float.MaxValue;
            // Six numbers give two joined segments. With fewer than two points the loop doesn't
            // run, and no point counts as inside.
            for (var i = 0; i + 3 < xy.Length; i += 2)
                nearest = MathF.Min(nearest, ToSegment(point, new(xy[i], xy[i + 1]), new(xy[i + 2], xy[i + 3])));
            return nearest - width / 2;
        };

    /// <summary>A filled shape through x, y pairs.</summary>
    public static Outline Polygon(params float[] xy) =>
        Polygon([.. xy.Chunk(2).Select(pair => new Vector2(pair[0], pair[1]))]);

    public static Outline Polygon(Vector2[] corners) =>
        point =>
        {
            var (nearest, isInside) = (float.MaxValue, false);
            for (var i = 0; i < corners.Length; i++)
            {
                // The modulo joins the last corner to the first, so callers don't repeat the
                // starting point.
                var (a, b) = (corners[i], corners[(i + 1) % corners.Length]);
                nearest = MathF.Min(nearest, ToSegment(point, a, b));
                // Flips for each edge crossed by a ray going right from the point, so an odd count
                // means inside. A level edge fails the first test, which also keeps the division
                // from meeting a zero.
                isInside ^=
                    a.Y > point.Y != b.Y > point.Y && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X);
            }
            return isInside ? -nearest : nearest;
        };

    /// <summary>
    /// Made a tenth smaller and grown back by that tenth, which rounds the tips. It is drawn about
    /// the origin and moved last.
    /// </summary>
    public static Outline Star(float x, float y, float radius, int points = 5) =>
        Polygon(Shape.Star(points, radius * 0.9f, radius * 0.44f)).Grown(radius * 0.1f).Moved(x, y);

    /// <summary>Larger all round, with rounded corners; smaller for a negative amount.</summary>
    public static Outline Grown(this Outline shape, float amount) => point => shape(point) - amount;

    /// <summary>
    /// Half of the width falls on each side of the old edge.
    /// </summary>
    public static Outline Stroked(this Outline shape, float width) => point => MathF.Abs(shape(point)) - width / 2;

    public static Outline Plus(this Outline shape, Outline other) => point => MathF.Min(shape(point), other(point));

    /// <summary>
    /// Negating the hole turns its inside out, so a point must be in the shape and outside the
    /// hole.
    /// </summary>
    public static Outline Minus(this Outline shape, Outline hole) => point => MathF.Max(shape(point), -hole(point));

    public static Outline Within(this Outline shape, Outline bounds) => point => MathF.Max(shape(point), bounds(point));

    /// <summary>
    /// Shifts the point the opposite way, which moves the shape forwards.
    /// </summary>
    public static Outline Moved(this Outline shape, float x, float y) => point => shape(point - new Vector2(x, y));

    /// <summary>Anticlockwise about the middle of the square.</summary>
    public static Outline Turned(this Outline shape, float degrees)
    {
        // Turns the point backwards for the same reason. The matrix is made once, not for each
        // point. A shape placed off the middle swings round it, so the order of Moved and Turned
        // matters.
        var back = Matrix3x2.CreateRotation(-degrees * Space.Radians);
        return point => shape(Vector2.Transform(point, back));
    }

    /// <summary>
    /// The clamp holds the projection between the ends, which gives strokes their round caps. The
    /// ends a and b must differ, as the division is by their squared distance.
    /// </summary>
    static float ToSegment(Vector2 point, Vector2 a, Vector2 b) =>
        Vector2.Distance(
            point,
            Vector2.Lerp(a, b, Math.Clamp(Vector2.Dot(point - a, b - a) / Vector2.DistanceSquared(a, b), 0, 1))
        );
}
