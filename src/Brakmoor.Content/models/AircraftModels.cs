/*
 * Builds the aircraft from simple solids and hands them out as meshes, pictures and node trees.
 * Each entry of AircraftModels.All joins a pylon and rotors to a builder, which takes its colours
 * from the Livery it is given, so one builder serves the plain, upgraded and locked looks.
 * AircraftModel runs the builder when a look is first asked for and keeps the result; Assemble
 * then adds the rotors as separate nodes. Noses point along +z. The positions in the table are not
 * worked out from the shapes, so a change to a builder may need a matching change there.
 */
using static Brakmoor.Content.Palette;

namespace Brakmoor.Content;

/// <summary>The paints of one look of an aircraft.</summary>
public sealed record Livery(Color Body, Color Trim, Color Metal, Color Glass, bool IsUpgraded);

/// <summary>Where a rotor or a propeller sits, and about which axis it spins.</summary>
public readonly record struct Rotor(Vector3 At, float Radius, Vector3 Axis);

/// <summary>An aircraft about five units across, centred on its origin, in a plain and an upgraded look.</summary>
/// <param name="Pylon">Where its right missile hangs.</param>
public sealed record AircraftModel(string Name, Vector3 Pylon, Rotor[] Rotors, Func<Shape, Livery, Shape> Build)
{
    static readonly Livery PlainLivery = new(Friend, Cream, Steel, Cyan, IsUpgraded: false);
    /// <summary>
    /// The flag only changes the badge that Roundel draws; the rocket pods come from the Upgraded
    /// property.
    /// </summary>
    static readonly Livery UpgradedLivery = new(Friend.Darker(0.22f), Warning, Steel, Cyan, IsUpgraded: true);
    /// <summary>
    /// One colour for all four paints makes the parts merge into a plain outline. Engine flames
    /// turn steel too, as they are painted with Glass.
    /// </summary>
    static readonly Livery Silhouette = new(Steel, Steel, Steel, Steel, IsUpgraded: false);

    /// <summary>Of radius 1, lying flat.</summary>
    static readonly Mesh Blades = new Shape(8)
        .Dome(Silver, default, new(0.13f, 0.15f, 0.13f))
        .Around(
            3,
            s =>
                s.Box(Ink, new(0, 0, 0.42f), new(0.16f, 0.04f, 0.8f))
                    .Box(White, new(0, 0, 0.9f), new(0.16f, 0.04f, 0.18f))
        );

    /// <summary>
    /// Built on first use and then kept, so callers share one mesh.
    /// </summary>
    public Mesh Plain => field ??= Build(new Shape(12), PlainLivery);
    /// <summary>
    /// The pods are added here and not by the builder, because they hang from Pylon, which a
    /// builder is not given.
    /// </summary>
    public Mesh Upgraded => field ??= Build(new Shape(12), UpgradedLivery).BothSides(RocketPod);

    public ModelPicture Picture => field ??= Portrait(Plain);
    public ModelPicture UpgradedPicture => field ??= Portrait(Upgraded);
    /// <summary>
    /// Calls Build directly, so it has no pods. The rotors that Assemble adds keep their own
    /// colours.
    /// </summary>
    public ModelPicture LockedPicture => field ??= Portrait(Build(new Shape(12), Silhouette));

    /// <summary>One look with its rotors, which are its children.</summary>
    public Node Assemble(Mesh look)
    {
        var body = Props.Showing(look, name: Name);
        // Blades has radius 1 and lies flat, so the scale is the rotor's radius itself. Only
        // Axis.Z is read: UnitZ gives 90 degrees and a propeller facing ahead, UnitY gives 0 and a
        // flat rotor.
        foreach (var rotor in Rotors)
            body.AddChild("Rotor", rotor.At).Model(Blades).Node.Scaled(rotor.Radius).Turned(90 * rotor.Axis.Z, 0);
        return body;
    }

    /// <summary>
    /// The function holds on to the mesh and not to a node, so each call makes a fresh tree.
    /// </summary>
    ModelPicture Portrait(Mesh look) => new(() => Assemble(look), yaw: 145, pitch: 32);

    /// <summary>
    /// Multiplying by (x, 1, 1) mirrors the pylon, and 0.48 * x moves the pod outward from it,
    /// clear of the missile. For the Sparrow's pylon at x = 1.1 the pods sit at 1.58 and -1.58.
    /// </summary>
    Shape RocketPod(Shape shape, float x) =>
        shape.At(
            Pylon * new Vector3(x, 1, 1) + new Vector3(0.48f * x, 0.05f, 0),
            default,
            pod =>
                pod.Rod(Silver, new(0, 0, -0.5f), new(0, 0, 0.75f), 0.2f)
                    .Cone(Orange, new(0, 0, 0.75f), new(0, 0, 1.15f), 0.2f)
        );
}

/// <summary>The aircraft, by model index.</summary>
public static class AircraftModels
{
    /// <summary>
    /// The position in this array is the model index, so inserting or reordering entries changes
    /// which aircraft an index means. Rotors must meet their builder's parts: the Dragonfly's sits
    /// at y = 1.15, where the mast ends. The Swift's empty list simply gives Assemble nothing to
    /// add.
    /// </summary>
    public static readonly AircraftModel[] All =
    [
        new("Sparrow", new(1.1f, -0.55f, 0.5f), [new(new(0, 0, 1.9f), 0.9f, Vector3.UnitZ)], Biplane),
        new("Dragonfly", new(0.95f, -0.45f, 0.4f), [new(new(0, 1.15f, 0.4f), 2.3f, Vector3.UnitY)], Helicopter),
        new(
            "Albatross",
            new(1.9f, -0.3f, 0.3f),
            [new(new(-1.25f, 0, 1.4f), 0.7f, Vector3.UnitZ), new(new(1.25f, 0, 1.4f), 0.7f, Vector3.UnitZ)],
            Bomber
        ),
        new("Swift", new(1.1f, -0.3f, -0.5f), [], Jet),
        new(
            "Condor",
            new(0.75f, -0.45f, 0.9f),
            [new(new(-1.85f, 0.25f, -0.1f), 0.82f, Vector3.UnitY), new(new(1.85f, 0.25f, -0.1f), 0.82f, Vector3.UnitY)],
            Gunship
        ),
    ];

    /// <summary>
    /// The roundels lie at y = 0.93, the top of the upper wing: its centre at 0.85 plus half its
    /// thickness of 0.16.
    /// </summary>
    static Shape Biplane(Shape shape, Livery paint) =>
        shape
            .Rod(paint.Body, new(0, 0, 0.2f), new(0, 0, 1.5f), 0.55f)
            .Rod(paint.Body, new(0, 0, 0.2f), new(0, 0.12f, -1.9f), 0.55f, 0.16f)
            .Rod(paint.Metal, new(0, 0, 1.5f), new(0, 0, 1.85f), 0.6f, 0.45f)
            .Ball(paint.Glass, new(0, 0.5f, -0.35f), 0.32f)
            .Box(paint.Trim, new(0, -0.3f, 0.6f), new(4, 0.14f, 1), 0.06f)
            .Box(paint.Body, new(0, 0.85f, 0.75f), new(4.6f, 0.16f, 1.1f), 0.07f)
            .Tail(paint, new(0, 0.15f, -1.6f))
            .BothSides(
                (s, x) =>
                    s.Rod(paint.Metal, new(1.5f * x, -0.3f, 0.6f), new(1.6f * x, 0.85f, 0.75f), 0.06f)
                        .Rod(paint.Metal, new(0.5f * x, -0.8f, 1), new(0.7f * x, -0.8f, 1), 0.3f)
                        .Roundel(paint, new(1.7f * x, 0.93f, 0.75f))
            );

    /// <summary>
    /// The stub wing reaches 1.45 to each side, just enough for the upgraded pods at 0.95 + 0.48 =
    /// 1.43.
    /// </summary>
    static Shape Helicopter(Shape shape, Livery paint) =>
        shape
            .Ball(paint.Body, new(0, 0, 0.5f), new Vector3(0.85f, 0.8f, 1.25f))
            .Ball(paint.Glass, new(0, 0.14f, 1.1f), new Vector3(0.66f, 0.56f, 0.75f))
            .Capsule(paint.Trim, new(0, 0.7f, -0.2f), new(0, 0.7f, 0.5f), 0.32f)
            .Rod(paint.Metal, new(0, 0.8f, 0.4f), new(0, 1.15f, 0.4f), 0.1f)
            .Rod(paint.Body, new(0, 0.1f, -0.4f), new(0, 0.35f, -2.6f), 0.36f, 0.14f)
            .Box(paint.Trim, new(0, -0.22f, 0.4f), new(2.9f, 0.12f, 0.6f), 0.05f)
            .Tail(paint, new(0, 0.35f, -2.35f))
            .BothSides(
                (s, x) =>
                    s.Capsule(paint.Metal, new(0.7f * x, -1, -0.4f), new(0.7f * x, -1, 1.5f), 0.08f)
                        .Rod(paint.Metal, new(0.45f * x, -0.5f, 0.5f), new(0.7f * x, -1, 0.5f), 0.07f)
            );

    /// <summary>
    /// Wing is placed by its middle, so 1.5 with a span of 3 runs from the centreline out to 3.
    /// With root 1.6, tip 0.7 and sweep 0.1, the root chord runs from -0.75 to 0.85 and the tip
    /// from -0.4 to 0.3, whose middle is 0.1 further back. The roundel's y of 0.08 is half of
    /// Wing's thickness.
    /// </summary>
    static Shape Bomber(Shape shape, Livery paint) =>
        shape
            .Capsule(paint.Body, new(0, 0, -0.6f), new(0, 0, 1.6f), 0.55f)
            .Rod(paint.Body, new(0, 0, -0.6f), new(0, 0.15f, -2.3f), 0.55f, 0.2f)
            .Ball(paint.Glass, new(0, 0.36f, 1.3f), new Vector3(0.38f, 0.36f, 0.6f))
            .Box(paint.Body, new(0, 0.2f, -2.1f), new(2.2f, 0.12f, 0.65f), 0.05f)
            .BothSides(
                (s, x) =>
                    s.Wing(paint.Body, new(1.5f * x, 0, 0.3f), x, span: 3, root: 1.6f, tip: 0.7f, sweep: 0.1f)
                        .Capsule(paint.Trim, new(1.25f * x, 0, -0.2f), new(1.25f * x, 0, 1.05f), 0.34f)
                        .Box(paint.Trim, new(1.1f * x, 0.4f, -2.1f), new(0.12f, 0.9f, 0.75f), 0.05f)
                        .Roundel(paint, new(2.3f * x, 0.08f, 0.25f))
            );

    /// <summary>
    /// The nozzles at z = -2.1 stick out behind the hull, which ends at -1.8, while their metal
    /// reaches forward to -1.5 and so leaves no gap. Multiplying lean by x keeps the two fins
    /// mirrored.
    /// </summary>
    static Shape Jet(Shape shape, Livery paint) =>
        shape
            .Rod(paint.Body, new(0, 0, -1.8f), new(0, 0, 1.2f), 0.5f, 0.42f)
            .Cone(paint.Trim, new(0, 0, 1.2f), new(0, -0.05f, 2.7f), 0.42f)
            .Ball(paint.Glass, new(0, 0.36f, 0.7f), new Vector3(0.3f, 0.32f, 0.75f))
            .BothSides(
                (s, x) =>
                    s.Wing(paint.Body, new(1.1f * x, 0, -0.7f), x, span: 2.2f, root: 2.8f, tip: 0.5f, sweep: 1.3f)
                        .Wing(paint.Trim, new(0.65f * x, 0, 1), x, span: 0.7f, root: 0.7f, tip: 0.2f, sweep: 0.4f)
                        .Fin(paint.Trim, new(0.45f * x, 0.7f, -1.4f), lean: -16 * x)
                        .Engine(paint, new(0.32f * x, 0, -2.1f))
                        .Roundel(paint, new(1.3f * x, 0.08f, -0.9f))
            );

    /// <summary>
    /// The rings share x and z with the rotors in All. Their radius of 0.98 less 0.16 leaves 0.82,
    /// the rotor radius, so a change to either can make the blades cut the ring. The engine comes
    /// after BothSides because there is only one, on the centreline.
    /// </summary>
    static Shape Gunship(Shape shape, Livery paint) =>
        shape
            .Ball(paint.Body, new(0, 0, 0.4f), new Vector3(0.8f, 0.62f, 1.9f))
            .Ball(paint.Glass, new(0, 0.34f, 1.2f), new Vector3(0.45f, 0.4f, 0.75f))
            .Capsule(paint.Trim, new(0, 0.45f, -0.7f), new(0, 0.48f, 0.2f), 0.22f)
            .Rod(paint.Metal, new(0, -0.25f, 1.9f), new(0, -0.25f, 2.7f), 0.11f)
            .Box(paint.Metal, new(0, 0.1f, -0.1f), new(2.2f, 0.24f, 0.8f), 0.08f)
            .Box(paint.Body, new(0, 0.2f, -2.1f), new(1.9f, 0.12f, 0.6f), 0.05f)
            .BothSides(
                (s, x) =>
                    s.Ring(paint.Trim, new(1.85f * x, 0.2f, -0.1f), 0.98f, 0.16f, sides: 16)
                        .Box(paint.Body, new(1.85f * x, 0.08f, -0.1f), new(1.9f, 0.12f, 0.22f))
                        .Rod(paint.Body, new(0.45f * x, 0.1f, -0.6f), new(0.8f * x, 0.2f, -2.2f), 0.24f, 0.14f)
                        .Fin(paint.Trim, new(0.92f * x, 0.55f, -2.1f), lean: -18 * x)
            )
            .Engine(paint, new(0, 0, -1.7f));

    /// <summary>One side's wing, placed by the middle of its span.</summary>
    static Shape Wing(
        this Shape shape,
        Color color,
        Vector3 at,
        float x,
        float span,
        float root,
        float tip,
        float sweep
    ) =>
        shape.Slab(
            color,
            at,
            [
                new(-span / 2 * x, (sweep + root) / 2),
                new(span / 2 * x, (tip - sweep) / 2),
                new(span / 2 * x, (-tip - sweep) / 2),
                new(-span / 2 * x, (sweep - root) / 2),
            ],
            0.16f,
            new(90, 0, 0)
        );

    /// <summary>
    /// The outline is drawn in x and y, and the inner turn of -90 sets it along the aircraft. The
    /// lean is in the outer At, so it tilts the finished fin sideways. The foot is 0.45 below the
    /// given point.
    /// </summary>
    static Shape Fin(this Shape shape, Color color, Vector3 at, float lean = 0) =>
        shape.At(
            at,
            new(0, 0, lean),
            s =>
                s.Slab(
                    color,
                    default,
                    [new(0.6f, -0.45f), new(-0.1f, 0.5f), new(-0.5f, 0.5f), new(-0.4f, -0.45f)],
                    0.12f,
                    new(0, -90, 0)
                )
        );

    /// <summary>
    /// Raising the fin by 0.45 puts its foot on the tailplane.
    /// </summary>
    static Shape Tail(this Shape shape, Livery paint, Vector3 at) =>
        shape.Box(paint.Trim, at, new(1.6f, 0.1f, 0.55f), 0.04f).Fin(paint.Trim, at + Vector3.UnitY * 0.45f);

    /// <summary>
    /// The nozzle is the rear end of the metal: the casing runs 0.6 forward from it and the flame
    /// 0.6 back. The flame's radius of 0.2 keeps it inside the 0.27 opening.
    /// </summary>
    static Shape Engine(this Shape shape, Livery paint, Vector3 nozzle) =>
        shape
            .Rod(paint.Metal, nozzle, nozzle + Vector3.UnitZ * 0.6f, 0.27f, 0.34f)
            .Cone(Paint.Glowing(paint.Glass), nozzle, nozzle - Vector3.UnitZ * 0.6f, 0.2f);

    /// <summary>A disc on the plain look, a star on the upgraded one.</summary>
    static Shape Roundel(this Shape shape, Livery paint, Vector3 at) =>
        paint.IsUpgraded
            ? shape.Slab(paint.Trim, at, Shape.Star(5, 0.42f, 0.18f), 0.05f, new(90, 0, 0))
            : shape.Rod(paint.Trim, at, at + Vector3.UnitY * 0.03f, 0.3f);
}
