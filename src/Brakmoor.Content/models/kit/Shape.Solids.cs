/*
 * Builds solids by appending corners and triangles to the shape's own vertex list, and returns the
 * same shape so that calls can be chained. Round solids are profiles of (radius, height) points
 * that Spin turns about the y axis; Arc supplies the curved profiles and Lathe the sharp-edged
 * ones. Most solids are built around their own origin and placed by At, while Along stands an
 * upright solid between two points. Triangles refer to vertices by index, so the order in which
 * corners are added matters throughout.
 */
namespace Brakmoor.Content;

public sealed partial class Shape
{
    /// <param name="bevel">How much is taken off the edges, which then catch the light like a sanded toy.</param>
    public Shape Box(Paint paint, Vector3 center, Vector3 size, float bevel = 0, Vector3 angles = default) =>
        At(
            center,
            angles,
            _ => Bevelled(paint, size / 2, MathF.Min(bevel, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2))
        );

    public Shape Ball(Paint paint, Vector3 center, float radius, int? sides = null) =>
        Ball(paint, center, new Vector3(radius), sides);

    /// <summary>
    /// Spins a unit half circle and leaves the size to the radii given to At, so the pole test in
    /// Spin does not depend on how small the ball is. With 8 sides the profile has (8 + 2) / 2 = 5
    /// steps of 36 degrees.
    /// </summary>
    public Shape Ball(Paint paint, Vector3 center, Vector3 radii, int? sides = null) =>
        At(center, default, _ => Spin(paint, Arc(-90, 90, 1, 0, ((sides ?? Sides) + 2) / 2), sides), radii);

    /// <summary>The upper half of a ball.</summary>
    public Shape Dome(Paint paint, Vector3 center, Vector3 radii, int? sides = null) =>
        At(center, default, _ => Spin(paint, Arc(0, 90, 1, 0, ((sides ?? Sides) + 2) / 4), sides), radii);

    /// <summary>
    /// The round ends reach past both points by the radius: points 2 apart with radius 0.5 give a
    /// solid 3 long. The straight wall needs no points of its own, as Spin joins the last ring of
    /// the lower arc to the first of the upper.
    /// </summary>
    public Shape Capsule(Paint paint, Vector3 from, Vector3 to, float radius, int? sides = null)
    {
        // Fewer than 4 sides would give 0 steps, and Arc divides by the steps.
        var steps = Math.Max((sides ?? Sides) / 4, 1);
        return Along(
            from,
            to,
            length => Spin(paint, [.. Arc(-90, 0, radius, 0, steps), .. Arc(0, 90, radius, length, steps)], sides)
        );
    }

    /// <summary>A cylinder, or with an end radius of its own a cone or a taper.</summary>
    public Shape Rod(Paint paint, Vector3 from, Vector3 to, float radius, float? endRadius = null, int? sides = null) =>
        Along(
            from,
            to,
            length =>
                Lathe(
                    paint,
                    default,
                    [new(0, 0), new(radius, 0), new(endRadius ?? radius, length), new(0, length)],
                    sides
                )
        );

    /// <summary>
    /// An end radius of 0 is not null, so Rod keeps it. Its last two outline points then coincide,
    /// and Lathe skips that empty step.
    /// </summary>
    public Shape Cone(Paint paint, Vector3 from, Vector3 tip, float radius, int? sides = null) =>
        Rod(paint, from, tip, radius, 0, sides);

    /// <summary>Turns an outline of (radius, height) points, from the bottom up, about the y axis. Its corners stay sharp.</summary>
    public Shape Lathe(Paint paint, Vector3 center, Vector2[] outline, int? sides = null) =>
        At(
            center,
            default,
            _ =>
                Repeat(
                    outline.Length - 1,
                    (_, i) =>
                    {
                        var step = outline[i + 1] - outline[i];
                        // Points to the right of the step, which is outwards only when the outline
                        // runs from the bottom up: a wall step of (0, 2) gives (2, 0), and a base
                        // step of (2, 0) gives (0, -2). Both ends get this normal in a Spin of
                        // their own, so neighbouring steps share no vertices and the edge stays
                        // sharp.
                        var normal = new Vector2(step.Y, -step.X);
                        return step == Vector2.Zero
                            ? this
                            : Spin(paint, [(outline[i], normal), (outline[i + 1], normal)], sides);
                    }
                )
        );

    /// <summary>A ring lying flat.</summary>
    public Shape Ring(
        Paint paint,
        Vector3 center,
        float radius,
        float thickness,
        Vector3 angles = default,
        int? sides = null
    ) =>
        At(
            center,
            angles,
            _ =>
                Spin(
                    paint,
                    [
                        .. Arc(-180, 180, thickness, 0, 6)
                            .Select(step => (step.Point + new Vector2(radius, 0), step.Normal)),
                    ],
                    sides
                )
        );

    /// <summary>An outline in x and y, given a thickness along z. All of the outline must be visible from (0, 0).</summary>
    public Shape Slab(Paint paint, Vector3 center, Vector2[] outline, float thickness, Vector3 angles = default)
    {
        var half = Vector3.UnitZ * thickness / 2;
        Shape Wedge(Shape _, int i)
        {
            // The modulo joins the last point back to the first, closing the outline.
            var (a, b) = (new Vector3(outline[i], 0), new Vector3(outline[(i + 1) % outline.Length], 0));
            // Both caps list their points in the same turn, so the second argument is what tells
            // front from back. For the rim, a + b points from the origin through the middle of the
            // edge: (1, -1) and (1, 1) give (2, 0).
            return Face(paint, half, half, a + half, b + half)
                .Face(paint, -half, -half, a - half, b - half)
                .Face(paint, a + b, a - half, b - half, b + half, a + half);
        }

        return At(center, angles, _ => Repeat(outline.Length, Wedge));
    }

    /// <summary>The outline of a star or a saw blade, for <see cref="Slab"/>.</summary>
    public static Vector2[] Star(int points, float outer, float inner) =>
        [
            .. Enumerable
                .Range(0, 2 * points)
                .Select(i =>
                    Vector2.Transform(
                        new(0, i % 2 == 0 ? outer : inner),
                        Matrix3x2.CreateRotation(i * MathF.PI / points)
                    )
                ),
        ];

    /// <summary>A level rectangle that faces up.</summary>
    public Shape Tile(Paint paint, Vector3 center, float width, float length)
    {
        var (x, z) = (Vector3.UnitX * width / 2, Vector3.UnitZ * length / 2);
        return Face(paint, Vector3.UnitY, center - x - z, center + x - z, center + x + z, center - x + z);
    }

    /// <summary>A level disc that fades out towards its rim, for a see-through surface.</summary>
    public Shape Blot(Paint paint, Vector3 center, float radius, int? sides = null)
    {
        var count = sides ?? Sides;
        // The rim corners must follow this one directly, because the triangles find them by
        // counting on from its index.
        var middle = Corner(paint, center, Vector3.UnitY);
        for (var i = 0; i < count; i++)
            Corner(
                paint with
                {
                    Color = paint.Color.Faded(0),
                },
                center + Space.Yaw(360f * i / count).Rotate(Vector3.UnitZ) * radius,
                Vector3.UnitY
            );
        // With 7 sides the last triangle is middle, middle + 7, middle + 1, which closes the disc.
        for (var i = 0; i < count; i++)
            Triangle(middle, middle + 1 + i, middle + 1 + (i + 1) % count);
        return this;
    }

    /// <summary>
    /// Angles are in degrees from the outward axis, so -90 is the bottom and 90 the top. Both ends
    /// are included, giving steps + 1 points, and steps must be at least 1.
    /// </summary>
    static (Vector2 Point, Vector2 Normal)[] Arc(float from, float to, float radius, float height, int steps) =>
        [
            .. Enumerable
                .Range(0, steps + 1)
                .Select(i => MathF.SinCos(float.Lerp(from, to, (float)i / steps) * Space.Radians))
                .Select(angle =>
                    (new Vector2(angle.Cos * radius, angle.Sin * radius + height), new Vector2(angle.Cos, angle.Sin))
                ),
        ];

    /// <summary>
    /// The quarter turn lays the upright y axis along the direction that Look then aims from one
    /// point to the other. The builder receives the distance as its height and starts at y = 0.
    /// </summary>
    Shape Along(Vector3 from, Vector3 to, Func<float, Shape> upright) =>
        At(from, (Space.Look(to - from) * Space.Euler(90, 0, 0)).ToEuler(), _ => upright(Vector3.Distance(from, to)));

    Shape Spin(Paint paint, (Vector2 Point, Vector2 Normal)[] outline, int? sides)
    {
        var count = sides ?? Sides;
        int[]? below = null;
        foreach (var (point, normal) in outline)
        {
            // On the axis, a smooth pole is one vertex; a cone's tip needs one for each side.
            var isPole = MathF.Abs(point.X) < 1e-5f && MathF.Abs(normal.X) < 1e-5f;
            var ring = new int[count];
            for (var i = 0; i < count; i++)
            {
                // The half step turns flat sides, not corners, towards the axes when there are 4
                // sides. Such a rod of radius 1 reaches only about 0.71 along x and z.
                var (sin, cos) = MathF.SinCos(MathF.Tau * (i + 0.5f) / count);
                ring[i] =
                    isPole && i > 0
                        ? ring[0]
                        : Corner(
                            paint,
                            new(point.X * sin, point.Y, point.X * cos),
                            new(normal.X * sin, normal.Y, normal.X * cos)
                        );
            }

            // The first ring has nothing below it to join, so a profile of n points gives n - 1
            // bands.
            for (var i = 0; i < count && below is not null; i++)
                Quad(below[i], below[(i + 1) % count], ring[(i + 1) % count], ring[i]);
            below = ring;
        }
        return this;
    }

    /// <summary>Each of the eight corners has a vertex for each of its three faces; the bevels join them.</summary>
    Shape Bevelled(Paint paint, Vector3 half, float bevel)
    {
        // The shape may already hold other solids, so indices count from here.
        var first = vertices.Count;
        int Index(int corner, int axis) => first + 3 * corner + axis;

        for (var corner = 0; corner < 8; corner++)
        for (var axis = 0; axis < 3; axis++)
        {
            // The bits of the corner number choose the side on x, y and z: corner 5 is binary 101
            // and gives (1, -1, 1).
            var sign = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) * 2 - Vector3.One;
            var normal = Vector3.Zero.WithElement(axis, sign[axis]);
            // Pulled in by the bevel on all axes, then pushed back out along its own: half sizes
            // of 1 and a bevel of 0.2 put corner 7 at (1, 0.8, 0.8) for axis x. Box caps the bevel
            // at half the smallest size, so corners cannot cross the middle.
            Corner(paint, sign * (half - new Vector3(bevel)) + normal * bevel, normal);
        }

        for (var corner = 0; corner < 8; corner++)
        {
            Triangle(Index(corner, 0), Index(corner, 1), Index(corner, 2));
            for (var axis = 0; axis < 3; axis++)
            {
                var (u, v) = ((axis + 1) % 3, (axis + 2) % 3);
                // Only the corner with both other bits clear starts a face, so each of the six is
                // added once.
                if ((corner & (1 << u | 1 << v)) == 0)
                    Quad(
                        Index(corner, axis),
                        Index(corner | 1 << u, axis),
                        Index(corner | 1 << u | 1 << v, axis),
                        Index(corner | 1 << v, axis)
                    );
                // Joins the two faces that meet along an edge parallel to this axis. Starting only
                // from its low end gives 4 edges for each axis, 12 in all.
                if ((corner & 1 << axis) == 0)
                    Quad(
                        Index(corner, u),
                        Index(corner, v),
                        Index(corner | 1 << axis, v),
                        Index(corner | 1 << axis, u)
                    );
            }
        }
        return this;
    }
}
