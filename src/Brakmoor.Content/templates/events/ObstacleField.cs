/*
 * Builds the strip for the shooting finish and, separately, the numbered block that stands on it.
 * Build puts the floor, the runner's holder, the best-score marker and the end wall under one node
 * and hands the holder and the wall to NewLevelEndObject. That script receives the Obstacle method
 * itself, not finished blocks, so it can make as many as it needs. The meshes are static and
 * shared, while nodes, colliders and scripts are new on each call.
 */
using static Brakmoor.Content.Palette;

namespace Brakmoor.Content;

/// <summary>
/// The shooting finish: a bright strip beyond the finish line with rows of numbered blocks, a marker at the best row
/// so far and a golden wall at its end. Like the finish it faces the oncoming squad, so it runs along its -z.
/// </summary>
public static class ObstacleField
{
    const float Width = 9,
        Length = 230,
        HolderAhead = 2;

    /// <summary>
    /// The centre lies at z = -115 + 2 + 4 = -109, so the floor starts at z = 6, four units on the
    /// squad's side of the holder, and runs to -224. The cross lines come every 5 units from -9.5
    /// and are lifted by 0.015 so that they do not lie in the floor's own plane.
    /// </summary>
    static readonly Mesh Floor = new Shape()
        .Tile(Cream, new(0, 0, -Length / 2 + HolderAhead + 4), Width, Length)
        .BothSides(
            (s, x) =>
                s.Box(Gold, new(x * (Width / 2 + 0.2f), 0.25f, -Length / 2 + HolderAhead + 4), new(0.4f, 0.5f, Length))
        )
        .Repeat(46, (s, i) => s.Tile(Sand, new(0, 0.015f, -i * 5 - 9.5f), Width - 0.6f, 0.25f));

    /// <summary>A chunky block whose tinted faces flash white when hit.</summary>
    static readonly Mesh Block = new Shape(8)
        .Box(Paint.Tinted, new(0, 0.8f, 0), new(1.6f, 1.6f, 1.3f), 0.18f)
        .Box(Paint.Shade(0.7f), new(0, 0.12f, 0), new(1.7f, 0.24f, 1.4f), 0.08f)
        .Box(White.Faded(0.9f), new(0, 1.62f, 0), new(1.2f, 0.06f, 0.9f), 0.03f);

    /// <summary>
    /// At 0.03 the line lies above both the floor and its 0.015 cross lines, so it stays visible
    /// wherever the marker is moved.
    /// </summary>
    static readonly Mesh BestLine = new Shape()
        .Tile(Paint.Glowing(Helpful), new(0, 0.03f, 0), Width, 0.35f)
        .BothSides(
            (s, x) => s.Rod(White, new(x * (Width / 2 + 0.4f), 0, 0), new(x * (Width / 2 + 0.4f), 2.6f, 0), 0.08f)
        );

    /// <summary>
    /// The five lamps stand at x = -3.6, -1.8, 0, 1.8 and 3.6. Their z of 0.62 is just outside the
    /// wall's front face at 0.6, on the +z side that the squad sees.
    /// </summary>
    static readonly Mesh GoldWall = new Shape(12)
        .Box(Gold, new(0, 1.6f, 0), new(Width, 3.2f, 1.2f), 0.2f)
        .Box(Paint.Glowing(Warning), new(0, 3.3f, 0), new(Width + 0.4f, 0.3f, 1.4f))
        .Repeat(5, (s, i) => s.Ball(Paint.Glowing(Warning.Lighter(0.4f)), new((i - 2) * 1.8f, 1.6f, 0.62f), 0.36f));

    /// <summary>
    /// The profile points are radius and height, measured from y = 3.2, the top of the wall's main
    /// block. The cup therefore stands on the wall and ends at 3.2 + 2.8 = 6; a change to the
    /// wall's height must be made here too.
    /// </summary>
    static readonly Mesh Trophy = new Shape(16)
        .Lathe(
            Gold,
            new(0, 3.2f, 0),
            [new(0.8f, 0), new(0.9f, 0.3f), new(0.35f, 0.5f), new(0.3f, 1.2f), new(1.1f, 1.6f), new(1.3f, 2.8f)]
        )
        .BothSides((s, x) => s.Ring(Gold, new(x * 1.3f, 5.1f, 0), 0.45f, 0.12f));

    static readonly Mesh Arch = new Shape(12)
        .BothSides((s, x) => s.Box(Purple, new(x * (Width / 2 - 0.4f), 2.5f, 0), new(0.8f, 5, 0.8f), 0.1f))
        .Box(Purple, new(0, 5.2f, 0), new(Width, 0.8f, 0.9f), 0.1f)
        .Slab(Paint.Glowing(Warning), new(0, 5.2f, 0.5f), Shape.Star(5, 0.7f, 0.3f), 0.1f);

    static readonly Material BlockMaterial = new(Orange);

    public static Node Build()
    {
        var field = new Node("NewLevelEndField");
        field.Model(Floor);
        // Positive z is the squad's side, so the runner is held 2 units before the origin, from
        // which the strip runs away.
        var holder = field.AddChild("RunnerHolder", new(0, 0.19f, HolderAhead));

        var best = field.AddChild("HighScore", new(0, 0, 0));
        best.Model(BestLine);
        best.Sign("BEST", 0.8f, new(-(Width / 2 - 0.6f), 3.1f, 0)).Color = Helpful;
        best.Add(new NewLevelEndHighScore());

        var last = field.AddChild("LastObject");
        last.Add(Collider.Box(new(Width, 4, 1.6f), new(0, 2, 0)));
        // Each decoration includes the wall itself, so any one of them is complete when shown
        // alone; a null crown leaves the bare wall. They all stand in the same place under
        // LastObject.
        Node Decoration(string name, Mesh? crown)
        {
            var decoration = last.AddChild(name).With(new MeshRenderer(GoldWall));
            if (crown is not null)
                decoration.Model(crown);
            return decoration;
        }
        List<Node> decorations = [Decoration("GoldWall", null), Decoration("Trophy", Trophy), Decoration("Arch", Arch)];
        last.Add(new NewLevelEndLastObject { _levelEndObjects = decorations });

        return field.With(
            new NewLevelEndObject
            {
                NewLevelEndCharacterParent = holder,
                _newLevelEndObstacleTemplate = Obstacle,
                _lastObjectTransform = last,
                _heightOffset = 0,
            }
        );
    }

    /// <summary>
    /// Serves as the factory for the blocks, with a new node on each call. The number and the
    /// collider hang on the outer node, not on Model, so a script can move or scale _modelTransform
    /// without disturbing either. The label is empty until the script fills it.
    /// </summary>
    public static Node Obstacle()
    {
        var node = new Node("PointObstacle");
        var model = node.AddChild("Model");
        var renderer = model.Add(new MeshRenderer(Block, BlockMaterial));
        var label = node.Sign("", 0.95f, new(0, 0.85f, 0.8f));
        return node.With(
            new NewLevelEndObstacle
            {
                // Tall enough to stop the shots of a big runner, whose gun is held high.
                _obstacleCollider = node.Add(Collider.Box(new(1.7f, 5, 1.3f), new(0, 2.5f, 0))),
                _pointText = label,
                _obstacleRenderer = renderer,
                _modelTransform = model,
            }
        );
    }
}
