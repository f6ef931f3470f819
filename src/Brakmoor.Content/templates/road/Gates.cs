using static Brakmoor.Content.Palette;

namespace Brakmoor.Content;

/// <summary>Gates: see-through panes between posts, with a number that reads from the camera's steep angle.</summary>
public static class Gates
{
    public const float HalfWidth = Road.Width / 2,
        Height = 2.7f;

    /// <summary>The pane, and the glow it throws on the road, which is what shows first at the bottom of the screen.</summary>
    public static readonly Mesh Pane = new Shape()
        .Box(Paint.TintedGlow(0.5f), new(0, Height / 2, 0), new(HalfWidth - 0.4f, Height, 0.06f))
        .Tile(Paint.TintedGlow(0.35f), new(0, 0.04f, 0), HalfWidth - 0.4f, 1.8f)
        .Box(Paint.Tinted, new(0, Height, 0), new(HalfWidth - 0.3f, 0.28f, 0.3f), 0.08f);

    public static readonly Mesh Posts = new Shape(8).BothSides(
        (s, x) =>
            s.At(
                new((HalfWidth / 2 - 0.2f) * x, 0, 0),
                default,
                post =>
                    post.Rod(Paint.Tinted, default, new(0, Height + 0.1f, 0), 0.19f)
                        .Ball(Paint.Tinted, new(0, Height + 0.2f, 0), 0.27f)
                        .Rod(Steel, default, new(0, 0.25f, 0), 0.28f)
            )
    );

    static readonly Mesh PlateBase = new Shape(20).Rod(Steel, default, new(0, 0.08f, 0), 1.35f);
    static readonly Mesh PlateTop = new Shape(20)
        .Lathe(Helpful, default, [new(1.1f, 0), new(1.1f, 0.3f), new(0.95f, 0.43f), new(0, 0.43f)])
        .Slab(White, new(0, 0.44f, 0), Shape.Star(5, 0.65f, 0.3f), 0.02f, new(90, 0, 0));

    public static Material PaneMaterial(Color color) =>
        new(color, Surface.Translucent) { ColorProperty = Material.TintColor };

    public static Node Pair() =>
        Pair(Friend, (collider, pane) => new DoorController { doorCollider = collider, doorMesh = pane });

    public static Node ScalePair() =>
        Pair(Helpful, (collider, pane) => new ScaleDoorController { doorCollider = collider, doorMesh = pane });

    /// <summary>A full gate spans the road, and rises only when its plate is pressed.</summary>
    public static Node Merge(bool isFull)
    {
        // The gate system sits below the item's own node, so that a record never renames this gate as one of its halves.
        var item = new Node(isFull ? "FullMergeGate" : "HalfMergeGate");
        var system = item.AddChild("System").Add(new DoorSystem { negativeColor = Foe });
        var gate = system.Node.AddChild(
            new Node("Gate") { Tag = Tags.MergeDoor, LocalPosition = new(HalfWidth / 2, 0, 0) }
        );
        var (middle, stretch) = (new Vector3(-HalfWidth / 2, 0, 0), new Vector3(isFull ? 2 : 1, 1, 1));
        gate.Add(Collider.Box(new Vector3(HalfWidth, 4, 0.4f) * stretch, middle + new Vector3(0, 2, 0))).Enabled =
            !isFull;
        gate.Model(Posts, middle, new(Gold)).Node.LocalScale = stretch;
        system.doors.Add(gate);

        var panel = gate.AddChild("Panel", middle + Vector3.UnitY * (isFull ? 1.01f - Height - 0.3f : 1.01f));
        panel.Model(Pane, new(0, -1.01f, 0), PaneMaterial(Purple)).Node.LocalScale = stretch;
        panel.Sign("MERGE", 0.8f, new(0, 1.3f, -0.3f)).Color = Warning;
        gate.Add(
            new ControllerMergingGate
            {
                isFullGate = isFull,
                gateObject = panel,
                counterText = panel.Sign("", 1.35f, new(0, 0.2f, -0.9f)),
                activateButton = isFull ? Plate(gate, new(0, 0, 7)) : null,
            }
        );
        return item;
    }

    /// <summary>Adds a pressure plate.</summary>
    public static PlatformButton Plate(Node parent, Vector3 at) =>
        parent
            .Model(PlateBase, at, name: "Plate")
            .Node.Model(PlateTop, name: "Button")
            .Node.With(Collider.Box(new(2.2f, 2, 2.2f)))
            .Add(new PlatformButton());

    /// <summary>Adds one half of a pair; <paramref name="side"/> is -1 for the left and 1 for the right.</summary>
    public static (Node Half, Collider Trigger, MeshRenderer Pane, MeshRenderer Posts) AddHalf(
        Node pair,
        int side,
        Color color
    )
    {
        var half = pair.AddChild(
            new Node("Add_1") { Tag = Tags.Door, LocalPosition = new(side * HalfWidth / 2, 0, 0) }
        );
        half.Sign("+1", 2, new(0, Height / 2 + 0.1f, -0.2f)).MaxWidth = HalfWidth - 1.2f;
        return (
            half,
            half.Add(Collider.Box(new(HalfWidth, 4, 0.4f), new(0, 2, 0))),
            half.Model(Pane, material: PaneMaterial(color)),
            half.Model(Posts)
        );
    }

    static Node Pair(Color color, Func<Collider, MeshRenderer, DoorController> controller)
    {
        var system = new Node("Gates").Add(new DoorSystem { negativeColor = Foe });
        foreach (var side in (int[])[-1, 1])
        {
            var (half, trigger, pane, _) = AddHalf(system.Node, side, color);
            half.Add(controller(trigger, pane)).doorSystem = system;
        }
        return system.Node;
    }
}
