using static Brakmoor.Content.Palette;

namespace Brakmoor.Content;

/// <summary>What the editor shows of the items that a played level keeps out of sight.</summary>
public static class Markers
{
    static readonly Mesh Flag = new Shape(10)
        .Rod(White, default, new(0, 2.6f, 0), 0.09f)
        .Slab(Helpful, new(0.55f, 2.25f, 0), [new(-0.5f, 0.4f), new(0.6f, 0), new(-0.5f, -0.4f)], 0.06f, new(90, 0, 0))
        .Ring(Helpful, new(0, 0.03f, 0), 0.55f, 0.08f);

    static readonly Mesh Horde = new Shape(12)
        .Cone(Foe, new(0, 0.05f, 0), new(0, 2.2f, 0), 0.8f)
        .Box(Foe.Darker(0.3f), new(0, 0.6f, 0.9f), new(0.4f, 0.4f, 1.2f), 0.05f)
        .Ring(Foe, new(0, 0.03f, 0), 1.6f, 0.1f);

    static readonly Mesh Turn = new Shape(8)
        .Box(Warning, new(0, 0.15f, 0), new(Road.Width, 0.1f, 0.4f), 0.04f)
        .Slab(Warning, new(0, 0.25f, -1.6f), [new(-0.7f, 0), new(0, 1.4f), new(0.7f, 0)], 0.08f, new(90, 0, 0));

    static readonly Mesh Dot = new Shape(10).Blot(Paint.Glowing(Helpful), default, 0.45f);

    static readonly Mesh Ring = new Shape(28).Ring(Paint.Glowing(Warning), new(0, 0.1f, 0), 2.2f, 0.16f);
    static readonly Material Glow = new(Warning, Surface.Translucent);

    /// <summary>A square frame one unit across, which a plane's mark stretches over its tile.</summary>
    static readonly Mesh Frame = new Shape().BothSides(
        (s, side) =>
            s.Box(Paint.Glowing(Warning), new(0.5f * side, 0.1f, 0), new(0.03f, 0.1f, 1.03f))
                .Box(Paint.Glowing(Warning), new(0, 0.1f, 0.5f * side), new(1.03f, 0.1f, 0.03f))
    );

    /// <summary>An anchor of the road, numbered in the order in which the squad passes them.</summary>
    public static Node Waypoint()
    {
        var point = new Node("Waypoint").With(new TransformSaver(ItemIds.Waypoint)).With(new WayPointObject());
        point.Model(Flag).Node.Scaled(2);
        point.Trigger(EditorTags.Waypoint, new(2.4f, 5.6f, 2.4f));
        var number = point.Sign("", 3, new(0, 6.6f, 0));
        number.Color = Helpful;
        return point.With(new WaypointNumber { label = number });
    }

    /// <summary>A spawner that stands in sight, so that it can be clicked.</summary>
    public static Node Spawner(Node spawner, string tag)
    {
        spawner.SetActive(true);
        spawner.Model(Horde).Node.Scaled(1.6f);
        spawner.Trigger(tag, new(2.4f, 2.4f, 2.4f));
        return spawner;
    }

    /// <summary>A turn rotater to the right (1) or to the left (-1), whose turning part can be mirrored.</summary>
    public static Node Rotater(int side)
    {
        var rotater = LevelItems.Table[ItemIds.Rotater]();
        rotater.Model(Turn);
        var part = rotater.Get<RotateController>().GetRotateTransform();
        part.Tag = EditorTags.RotaterEditor;
        part.LocalPosition = new(7 * side, 0, -7);
        part.LocalEuler = new(0, 90 * side, 0);
        part.Model(Turn).Node.LocalScale = new(0.5f, 1, 1);
        part.Add(Collider.Box(new(3, 1, 3), new(0, 0.5f, 0)));
        return rotater;
    }

    /// <summary>One of the dots that show the road through the waypoints.</summary>
    public static Node RoadDot() => Props.Showing(Dot, Props.Decal, "RoadDot");

    /// <summary>The glowing ring round whatever is selected.</summary>
    public static Node Selection() => Props.Showing(Ring, Glow, "SelectionMark");

    /// <summary>The glowing frame round a selected plane's tile.</summary>
    public static Node PlaneSelection() => Props.Showing(Frame, Glow, "SelectionMark");
}
