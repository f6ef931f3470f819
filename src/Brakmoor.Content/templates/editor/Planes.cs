using static Brakmoor.Content.Palette;

namespace Brakmoor.Content;

/// <summary>
/// The editor's road planes: square tiles of causeway, one step long, whose roads leave by some of their four
/// edges. Each carries its ground, barriers and finish as level items of their own, which a played level builds.
/// </summary>
public static class Planes
{
    /// <summary>Half a tile's side.</summary>
    const float Half = 20;

    const float RoadHalf = Road.Width / 2,
        Kerb = RoadHalf + 0.35f;

    /// <summary>The road behind the start that the camera sees.</summary>
    const float LeadIn = 40;

    /// <summary>Where the finish line stands before the end of an end plane's road.</summary>
    const float FinishBack = 4;

    [Flags]
    enum Ends
    {
        Upper = 1,
        Down = 2,
        Left = 4,
        Right = 8,
    }

    static readonly Mesh GridTile = new Shape().Tile(White, default, 1, 1);
    static readonly Material GridLook = new(Friend.Lighter(0.3f), Surface.Grid);

    /// <summary>Where the squad stands at the start, which the first waypoint marks.</summary>
    const float StartMark = 10;

    /// <summary>
    /// A click grid, a unit square: scaled to a stretch of road, it takes the editor's clicks and snaps them to its cells.
    /// </summary>
    public static Node Grid()
    {
        var grid = new Node("Grid") { Tag = EditorTags.EditorPanel, Layer = Layers.EditorGrid };
        grid.Add(Collider.Box(new(1, 0.1f, 1), new(0, -0.05f, 0)));
        var look = grid.Add(new MeshRenderer(GridTile, GridLook) { Enabled = false });
        return grid.With(new GridManager { GridRenderer = look });
    }

    public static Node First()
    {
        var plane = Plane("FirstPath", EditorTags.FirstPath, ItemIds.FirstPath, Ends.Down, leadIn: true);
        var start = plane.Sign("START", 3, new(0, 1, StartMark));
        start.Color = Helpful;
        return plane;
    }

    /// <summary>Along z, and along x.</summary>
    public static Template[] Flat =>
        [
            () => Plane("FlatPlane", EditorTags.FlatPlane, ItemIds.FirstFlatPlane, Ends.Upper | Ends.Down),
            () => Plane("FlatPlaneAcross", EditorTags.FlatPlane, ItemIds.FirstFlatPlane + 1, Ends.Left | Ends.Right),
        ];

    /// <summary>From the road along z to the right and to the left, then from either side back along z.</summary>
    public static Template[] Junctions =>
        [
            () => Plane("TurnRight", EditorTags.JunctionPlane, ItemIds.FirstJunctionPlane, Ends.Upper | Ends.Right),
            () => Plane("TurnLeft", EditorTags.JunctionPlane, ItemIds.FirstJunctionPlane + 1, Ends.Upper | Ends.Left),
            () =>
                Plane(
                    "TurnDownFromLeft",
                    EditorTags.JunctionPlane,
                    ItemIds.FirstJunctionPlane + 2,
                    Ends.Left | Ends.Down
                ),
            () =>
                Plane(
                    "TurnDownFromRight",
                    EditorTags.JunctionPlane,
                    ItemIds.FirstJunctionPlane + 3,
                    Ends.Right | Ends.Down
                ),
        ];

    public static Node Cross() =>
        Plane("CrossPlane", EditorTags.CrossPlane, ItemIds.CrossPlane, Ends.Upper | Ends.Down | Ends.Left | Ends.Right);

    /// <summary>Finishing along z, and along x to the right and to the left.</summary>
    public static Template[] EndPaths =>
        [
            () => Plane("EndPath", EditorTags.EndPathPlane, ItemIds.FirstEndPlane, Ends.Upper, finish: -Vector3.UnitZ),
            () =>
                Plane(
                    "EndPathRight",
                    EditorTags.EndPathPlane,
                    ItemIds.FirstEndPlane + 1,
                    Ends.Left,
                    finish: Vector3.UnitX
                ),
            () =>
                Plane(
                    "EndPathLeft",
                    EditorTags.EndPathPlane,
                    ItemIds.FirstEndPlane + 2,
                    Ends.Right,
                    finish: -Vector3.UnitX
                ),
        ];

    /// <param name="finish">The way the road runs on an end plane, which ends it with the finish.</param>
    static Node Plane(string name, string tag, int id, Ends ends, bool leadIn = false, Vector3? finish = null)
    {
        var plane = new Node(name) { Tag = tag }.With(new TransformSaver(id));
        var handles = new List<Collider>();
        var endPoints = new List<Node>();
        var isVertical = finish is { } runs ? runs.Z != 0 : ends != (Ends.Left | Ends.Right);

        void Piece(Vector3 center, Vector3 size)
        {
            var ground = LevelItems.Table[ItemIds.Ground]().With(new PlanePiece());
            plane.AddChild(ground);
            (ground.LocalPosition, ground.LocalScale) = (center, new(size.X, 1, size.Z));

            var grid = plane.AddChild(Grid());
            (grid.LocalPosition, grid.LocalScale) = (center + Vector3.UnitY * GridManager.Rise, new(size.X, 1, size.Z));

            var handle = plane.AddChild(new Node("Handle") { LocalPosition = center, Tag = tag });
            handle.LocalScale = new(size.X, 1, size.Z);
            handles.Add(handle.Add(Collider.Box(new(1, 0.3f, 1), new(0, 0.15f, 0))));
        }

        void Fence(Vector3 from, Vector3 to)
        {
            var length = Vector3.Distance(from, to);
            var pieces = Math.Max((int)MathF.Round(length / Road.BarrierLength), 1);
            for (var i = 0; i < pieces; i++)
            {
                var barrier = LevelItems.Table[ItemIds.Barrier]().With(new PlanePiece());
                barrier.Tag = EditorTags.BarrierObstacle;
                barrier.Add(Collider.Box(new(0.8f, 1.8f, Road.BarrierLength), new(0, 0.3f, 0)));
                plane.AddChild(barrier);
                barrier.LocalPosition = Vector3.Lerp(from, to, (i + 0.5f) / pieces);
                barrier.LocalRotation = Space.Look(to - from);
                barrier.LocalScale = new(1, 1, length / pieces / Road.BarrierLength);
            }
        }

        void End(Vector3 at, string endTag) =>
            endPoints.Add(plane.AddChild(new Node(endTag) { Tag = endTag, LocalPosition = at }));

        var (z, x) = (Vector3.UnitZ, Vector3.UnitX);
        var straight = ends is (Ends.Upper | Ends.Down) or (Ends.Left | Ends.Right) || finish is not null || leadIn;
        if (straight)
        {
            var along = isVertical ? z : x;
            var back = leadIn ? LeadIn : 0;
            var from = along * (Half + back);
            var to = -along * Half;
            Piece(
                (from + to) / 2,
                Vector3.Abs(along) * (2 * Half + back) + Vector3.Abs(Vector3.Cross(along, Vector3.UnitY)) * Road.Width
            );
            var side = Vector3.Cross(Vector3.UnitY, along);
            foreach (var s in (float[])[-1, 1])
                Fence(from + side * s * Kerb, to + side * s * Kerb);
            if (finish is { } onward)
            {
                // The road comes in against the finish's way, and ends in a fence.
                var far = onward * Half;
                Fence(far + onward * 0.35f - side * (Kerb + 0.35f), far + onward * 0.35f + side * (Kerb + 0.35f));
                var line = LevelItems.Table[ItemIds.Finish]().With(new PlanePiece());
                plane.AddChild(line);
                line.LocalPosition = -onward * FinishBack;
                line.LocalRotation = Space.Yaw(Space.YawOf(-onward));
            }
        }
        else
        {
            Piece(Vector3.Zero, new(Road.Width, 1, Road.Width));
            foreach (
                var (end, way) in ((Ends, Vector3)[])
                    [(Ends.Upper, z), (Ends.Down, -z), (Ends.Left, -x), (Ends.Right, x)]
            )
            {
                var side = Vector3.Cross(Vector3.UnitY, way);
                if (ends.HasFlag(end))
                {
                    var (near, far) = (way * RoadHalf, way * Half);
                    Piece((near + far) / 2, Vector3.Abs(way) * (Half - RoadHalf) + Vector3.Abs(side) * Road.Width);
                    foreach (var s in (float[])[-1, 1])
                        Fence(way * Kerb + side * s * Kerb, far + side * s * Kerb);
                }
                else
                    Fence(way * Kerb - side * Kerb, way * Kerb + side * Kerb);
            }
        }

        foreach (
            var (end, at, endTag) in ((Ends, Vector3, string)[])
                [
                    (Ends.Upper, z * Half, EditorTags.UpperEnd),
                    (Ends.Down, -z * Half, EditorTags.DownEnd),
                    (Ends.Left, -x * Half, EditorTags.LeftEnd),
                    (Ends.Right, x * Half, EditorTags.RightEnd),
                ]
        )
            if (ends.HasFlag(end))
                End(at, endTag);

        return plane.With(
            new PanelController
            {
                movementColliders = [.. handles],
                ActualPlane = plane.Children.First(child => child.Tag == EditorTags.EditorPanel),
                planeEndPoints = [.. endPoints],
                IsVertical = isVertical,
            }
        );
    }
}
