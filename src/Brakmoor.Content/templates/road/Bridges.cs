/*
 * Builds the two hazards whose enemies stand above the road. Each method makes a root through
 * Hazards.Root, adds the structure and a wide box across the road, sets out a row or block of
 * stands, and passes these to its system script. The enemies themselves are not built here: the
 * scripts get Jumper and Thrower as factories. Both factories start from Figure, which supplies
 * the body and its animation.
 */
using static Brakmoor.Content.HazardModels;

namespace Brakmoor.Content;

/// <summary>Enemies set above the road: a bridge of jumpers across it, and a tower of ball throwers beside it.</summary>
public static class Bridges
{
    public const float Deck = 2.83f;
    /// <summary>
    /// The mesh, the deadly box and the height of the stands all derive from this, so the throwers
    /// stay on top if it changes.
    /// </summary>
    const float TowerHeight = 1.35f;

    static readonly Mesh BridgeMesh = Bridge(Deck);
    static readonly Mesh Tower = Drum(TowerHeight);

    public static Node Jumpers()
    {
        var root = Hazards.Root(ObstacleTypes.SuicideBridge);
        root.Model(BridgeMesh);
        // Wider than the road by 2, so nobody can pass round it, and placed on the approach side
        // at z 0.8 to 2. It is added without Deadly, so it does not carry the obstacle tag.
        root.Add(Collider.Box(new(Road.Width + 2, 3, 1.2f), new(0, 1.5f, 1.4f)));
        // Eight stands from x = -4.2 to 4.2, centred on the road; that is two more than
        // spawnCount.
        var places = Enumerable.Range(0, 8).Select(i => root.AddChild("Stand", new(i * 1.2f - 4.2f, Deck + 0.18f, 0)));
        return root.With(
            new EnemyBridgeSystem
            {
                enemyPrefab = () => Jumper(Detail.Full),
                newEnemyPrefab = () => Jumper(Detail.Light),
                enemySpawnT = [.. places],
                spawnCount = 6,
            }
        );
    }

    public static Node Throwers()
    {
        var root = Hazards.Root(ObstacleTypes.BallCylinder);
        root.Model(Tower);
        root.Shadow(2.1f);
        root.Deadly(new(2.9f, TowerHeight, 2.9f), new(0, TowerHeight / 2, 0));
        root.Add(Collider.Box(new(Road.Width + 2, 3, 1.2f), new(0, 1.5f, 4)));
        // A two by two block: i % 2 picks the side and the whole-number i / 2 picks the row. For i
        // = 2 that gives x = -0.75 and z = 0.65.
        var places = Enumerable
            .Range(0, 4)
            .Select(i => root.AddChild("Stand", new((i % 2 - 0.5f) * 1.5f, TowerHeight, (i / 2 - 0.5f) * 1.3f)));
        return root.With(
            new BallBridgeSystem
            {
                enemyPrefab = Thrower,
                enemySpawnT = [.. places],
                spawnCount = 3,
            }
        );
    }

    /// <summary>An enemy figure without the horde's rules: it stands, leaps and dies on its own.</summary>
    static (Node Node, MeshRenderer Figure, Animator Animator) Figure(string name, Detail detail)
    {
        var node = new Node(name);
        var figure = node.Model(Enemies.Kinds[0].Mesh(detail), material: Enemies.Material, name: "Rig");
        // The random phase keeps figures that share the same animation from moving in step.
        var animator = node.Add(new Animator(Animations.Enemy, figure.Node) { Phase = Rng.Value });
        return (node, figure, animator);
    }

    static Node Jumper(Detail detail)
    {
        var (node, figure, animator) = Figure("BridgeEnemy", detail);
        return node.With(
            new BridgeEnemy
            {
                enemyRB = node.Add(new Body()),
                enemyCollider = node.Add(Collider.Capsule(0.42f, 1.7f, new(0, 0.85f, 0))),
                deathColor = Enemies.DeathColor,
                skinnedMeshRenderer = figure,
                enemyAC = animator,
            }
        );
    }

    /// <summary>
    /// Unlike a jumper, a thrower gets no body or collider of its own; only the ball has one. The
    /// ball is a child of the turned node, so its local (0.45, 1.75, 0.25) lies at (-0.45, 1.75,
    /// -0.25) from the stand.
    /// </summary>
    static Node Thrower()
    {
        var (node, _, animator) = Figure("BallThrower", Detail.Full);
        node.Turned(0, 180);
        var ball = node.AddChild(new Node("Ball") { Tag = Tags.Ball, LocalPosition = new(0.45f, 1.75f, 0.25f) });
        ball.Add(Collider.Sphere(0.4f));
        ball.Model(ThrowBall);
        return node.With(
            new BridgeBallEnemy
            {
                enemyAC = animator,
                ball = ball,
                ballHitEffect = () =>
                    Effects.Burst(Effects.Dust with { Count = 12, Colors = [Palette.Orange, Palette.Warning] }),
            }
        );
    }
}
