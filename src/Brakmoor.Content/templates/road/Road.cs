/*
 * Builds the road's path, ground, barriers, buildings, turns and finish, each as a fresh node tree
 * around meshes that are made once and shared. A method first adds the colliders, renderers and
 * marker nodes, then hands them to the component that runs the item, so the parts must exist
 * before that component is created. Width and BarrierLength set the sizes here, and Width also
 * sizes the triggers of other level items.
 */
using static Brakmoor.Content.Palette;

namespace Brakmoor.Content;

/// <summary>
/// The causeway and its fixtures. Like every level item, each faces back along the road, as the squad does: the
/// squad comes from its +z side and leaves by its -z side.
/// </summary>
public static class Road
{
    public const float Width = 10,
        BarrierLength = 8;

    /// <summary>
    /// Eleven columns, 0.82 apart, put the outermost places 4.1 units from the middle, inside the
    /// road's half width of 5. An odd number of columns keeps one of them exactly on the centre
    /// line.
    /// </summary>
    const int StandColumns = 11,
        StandRows = 11;

    /// <summary>A unit square, which an item's scale stretches.</summary>
    static readonly Mesh Paving = new Shape()
        .Tile(Paint.Tinted, default, 1, 1)
        .BothSides(
            (s, z) =>
                s.Face(
                    Paint.Shade(0.75f),
                    Vector3.UnitZ * z,
                    new(-0.5f, 0, z / 2),
                    new(0.5f, 0, z / 2),
                    new(0.5f, -1.4f, z / 2),
                    new(-0.5f, -1.4f, z / 2)
                )
        );
    static readonly Material Seams = new(Cream, Surface.Seams);

    /// <summary>
    /// The three posts stand at -2.67, 0 and 2.67, a third of the length apart. The outer ones are
    /// half that distance from the ends, so barriers laid end to end keep an even spacing.
    /// </summary>
    static readonly Mesh Fence = new Shape(6)
        .Box(Cream, new(0, -0.6f, 0), new(0.7f, 1.7f, BarrierLength), 0.06f)
        .Box(Paint.Tinted, new(0, 0.78f, 0), new(0.2f, 0.2f, BarrierLength))
        .Repeat(
            3,
            (s, i) =>
                s.Box(White, new(0, 0.62f, (i - 1) * BarrierLength / 3), new(0.36f, 0.8f, 0.36f))
                    .Cone(
                        Paint.Tinted,
                        new(0, 1.02f, (i - 1) * BarrierLength / 3),
                        new(0, 1.3f, (i - 1) * BarrierLength / 3),
                        0.3f,
                        4
                    )
        );

    /// <summary>
    /// Thirty tiles make three rows of ten. Adding the row number i / 10 shifts the pattern by one
    /// in each row: tile 0 is Ink, and tile 10, next to it in the second row, gives 11 and is
    /// White. Without it the colours would line up as stripes, since ten is even.
    /// </summary>
    static readonly Mesh FinishLine = new Shape()
        .Repeat(
            30,
            (s, i) =>
                s.Tile((i + i / 10) % 2 == 0 ? Ink : White, new(i % 10 - 4.5f, 0.03f, (i / 10 - 1) * 0.8f), 1, 0.8f)
        )
        .BothSides(
            (s, x) =>
                s.Box(Gold, new(5.3f * x, 0.6f, 0), new(1, 1.3f, 1), 0.12f)
                    .Rod(White, new(5.3f * x, 1.2f, 0), new(5.3f * x, 4.6f, 0), 0.11f)
                    .Ball(Gold, new(5.3f * x, 4.7f, 0), 0.24f)
                    .Slab(
                        Friend,
                        new(4.7f * x, 3.8f, 0),
                        [new(0.55f * x, 0.65f), new(-1.3f * x, 0), new(0.55f * x, -0.65f)],
                        0.08f,
                        new(20, 0, 0)
                    )
        )
        .Ring(Friend.Lighter(0.55f), new(0, -0.04f, -7), 3.6f, 0.1f, sides: 40)
        .Slab(Friend.Lighter(0.65f), new(0, 0, -7), Shape.Star(5, 2.8f, 1.25f), 0.02f, new(90, 0, 0));

    public static Node Path()
    {
        var road = new Node("Road");
        return road.With(new PathGenerator(road.Add(new PathCurve())));
    }

    public static Node Ground()
    {
        var ground = new Node("Ground") { Tag = Tags.Ground, Layer = Layers.Ground };
        // Two units tall and centred one unit down, the box has its top at height 0, level with
        // the paving. It is one unit wide and long like the mesh, so the item's scale stretches
        // both alike.
        ground.Add(Collider.Box(new(1, 2, 1), -Vector3.UnitY).Solid());
        ground.Add(
            new GroundController
            {
                meshRenderer = ground.Add(new MeshRenderer(Paving, Seams)),
                normalGroundColor = Cream,
            }
        );
        return ground.With(new LevelSurface());
    }

    public static Node Barrier() => Props.Showing(Fence, new Material(Friend), "Barrier").With(new ThemedBarrier());

    public static Node Building()
    {
        var building = new Node("Building");
        return building.With(new Scenery(building.Add(new MeshRenderer(Themes.Of(Theme.Harbour).Scenery[0]))));
    }

    public static Node Rotater()
    {
        // The box is a unit wider than the road on either side, so nobody on the road can pass
        // beside it.
        var rotater = new Node("RotateController") { Tag = Tags.Rotater }.With(
            Collider.Box(new(Width + 2, 4, 0.5f), new(0, 2, 0))
        );
        return rotater.With(new RotateController { rotateTransform = rotater.AddChild("TurnEnd") });
    }

    public static Node Finish()
    {
        var finish = new Node("FinishSystem");
        finish.Model(FinishLine);
        finish.Trigger(Tags.Finish, new(Width + 2, 4, 0.5f));
        // The second trigger lies 1.5 units further along the way out, so the squad, heading
        // towards -z, reaches the Finish one first.
        finish.Trigger(Tags.EnemyFinish, new(Width + 2, 4, 0.5f), new(0, 0, -1.5f));

        // The ranks fill from the middle of the front, so that a small squad stands together.
        var front = new Vector3(0, 0, -4.5f);
        // Depth counts 1.6 times in the sort. The place beside the centre scores 0.82, the one
        // behind it 0.75 * 1.6 = 1.2 and the second one sideways 1.64, so they fill in that order.
        // The query is lazy and its order becomes the order of finishTs.
        var places = Enumerable
            .Range(0, StandColumns * StandRows)
            .Select(i => new Vector3((i % StandColumns - StandColumns / 2) * 0.82f, 0, -(i / StandColumns) * 0.75f))
            .OrderBy(place => (place with { Z = place.Z * 1.6f }).Length());
        return finish.With(
            new FinishSystemController
            {
                finishTs = [.. places.Select(place => finish.AddChild("Place", front + place))],
                chestKey = finish.AddChild(ChestKey.Build()),
                enemyFinishT = finish.AddChild("EnemyFinish", new(0, 0, -2.2f)),
            }
        );
    }
}
