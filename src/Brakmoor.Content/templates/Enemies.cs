/*
 * Describes each kind of enemy in a table and builds enemies from it. Set turns the table into one
 * template per kind for the pools, and Build does the work when a template is called: it makes the
 * node, the scaled figure, the physics and the Enemy component, then has Equip add what only some
 * types carry. Normal is a short cut to the first row. The enemies' bodies share one material, so
 * a change to it shows on the whole horde.
 */
using static Brakmoor.Content.Palette;
using EnemyType = Brakmoor.Game.Enemy.EnemyType;

namespace Brakmoor.Content;

/// <summary>One kind of enemy.</summary>
/// <param name="Level">Multiplies its life.</param>
public sealed record EnemyKind(EnemyType Type, int Level, float Size, Func<Detail, Mesh> Mesh);

/// <summary>The horde.</summary>
public static class Enemies
{
    public static readonly Color DeathColor = Color.Hex(0x9A93A6);
    public static readonly Material Material = new(Foe);

    /// <summary>By pool index.</summary>
    public static readonly EnemyKind[] Kinds =
    [
        new(EnemyType.Normal, 1, 1, Figures.Dressed(body => body.Eyes(angry: true))),
        new(
            EnemyType.Big,
            5,
            1.55f,
            Figures.Dressed(
                body =>
                    body.Eyes(angry: true)
                        .InHand(hand => hand.Rod(DarkWood, default, new(0.06f, -0.1f, 0.7f), 0.06f, 0.16f, 6)),
                girth: 1.35f
            )
        ),
        new(
            EnemyType.Boss,
            14,
            2.1f,
            Figures.Dressed(
                body =>
                    body.Eyes(angry: true)
                        .InHand(hand =>
                            hand.Rod(Steel, default, new(0.06f, 0, 0.6f), 0.05f, sides: 5)
                                .Box(Steel, new(0.06f, 0, 0.65f), new(0.3f, 0.5f, 0.3f))
                        ),
                girth: 1.3f
            )
        ),
        new(
            EnemyType.Bomber,
            1,
            1,
            Figures.Dressed(body => body.Eyes(angry: true).Rod(Warning, new(0, 0.66f, 0), new(0, 0.88f, 0), 0.26f))
        ),
        new(
            EnemyType.Ninja,
            2,
            1.05f,
            Figures.Dressed(
                body =>
                    body.Eyes(angry: true)
                        .OnHead(head => head.Cone(Ink, new(0, 0.15f, -0.04f), new(0, 0.46f, -0.04f), 0.55f))
                        .InHand(hand =>
                            hand.Box(Silver, new(0, -0.1f, 0.55f), new(0.05f, 0.11f, 1.15f), angles: new(10, 0, 0))
                        ),
                girth: 0.9f
            )
        ),
        new(
            EnemyType.Replacement,
            1,
            1,
            Figures.Dressed(body =>
                body.Eyes(angry: true).OnHead(head => head.Dome(Steel, new(0, 0.14f, 0), new(0.33f, 0.24f, 0.33f)))
            )
        ),
    ];

    /// <summary>
    /// The parts overlap so that no gap shows: the rod starts at 0.38, inside the ball's 0.44, and
    /// ends at 0.54, just past the underside of the glowing ball at 0.66 - 0.13 = 0.53.
    /// </summary>
    static readonly Mesh Bomb = new Shape(9)
        .Ball(Ink, default, 0.44f)
        .Rod(Warning, new(0, 0.38f, 0), new(0, 0.54f, 0), 0.13f, sides: 6)
        .Ball(Paint.Glowing(Orange), new(0.04f, 0.66f, 0), 0.13f, 5);

    /// <summary>
    /// Keeps the order of Kinds, so an index into the result is an index into the table. Nothing is
    /// built here; each call of a template builds a new enemy.
    /// </summary>
    public static Template[] Set(Detail detail) =>
        Array.ConvertAll(Kinds, kind => (Template)(() => Build(kind, detail)));

    /// <summary>
    /// Relies on the normal enemy staying first in Kinds.
    /// </summary>
    public static Node Normal(Detail detail = Detail.Full) => Build(Kinds[0], detail);

    public static Node Build(EnemyKind kind, Detail detail)
    {
        var node = new Node($"{kind.Type}Enemy") { Tag = Tags.Enemy, Layer = Layers.Enemy };
        var figure = node.Model(kind.Mesh(detail), material: Material, name: "Rig");
        // Only the rig is scaled, not the root. That is why the shadow, capsule and agent radius
        // below are each multiplied by Size: for the boss, at 2.1, the capsule is 0.882 in radius
        // and 3.57 high, and its centre at 1.785 is half of that, which puts its foot on the
        // ground.
        var rig = figure.Node.Scaled(kind.Size);
        node.Shadow(0.7f * kind.Size);

        var enemy = new Enemy
        {
            enemyType = kind.Type,
            enemyLevel = kind.Level,
            deathColor = DeathColor,
            skinnedMeshRenderer = figure,
            enemyRB = node.Add(new Body()),
            collider = node.Add(
                Collider.Capsule(0.42f * kind.Size, 1.7f * kind.Size, new(0, 0.85f * kind.Size, 0)).Solid()
            ),
            navMeshAgent = node.Add(new NavAgent { Radius = 0.25f * kind.Size }),
            enemyAC = node.Add(new Animator(Animations.Enemy, rig) { Phase = Rng.Value }),
        };
        // Runs before the component joins the node, so that the node does not hold an enemy whose
        // gear is still missing.
        Equip(enemy, rig);
        return node.With(enemy);
    }

    /// <summary>
    /// Hangs gear on the scaled rig, so offsets and sizes grow with the enemy: the boss's shield,
    /// at 0.72, ends up 1.512 above the ground. Types without a case get nothing. Effects are
    /// handed over as methods, to be built when they are called for.
    /// </summary>
    static void Equip(Enemy enemy, Node rig)
    {
        switch (enemy.enemyType)
        {
            case EnemyType.Boss:
                (enemy.isBoss, enemy.brokenShield) = (true, Effects.BrokenShield);
                enemy.chestArmor = rig.Model(Armour.Chest, material: new(Steel));
                // The helmet and shield start hidden, while the chest plate shows from the start.
                enemy.headArmor = rig.Model(Armour.Helmet, material: new(Steel)).Hidden();
                enemy.shield = rig.Model(Armour.Shield, new(-0.12f, 0.72f, 0.52f), new(Steel)).Hidden();
                break;
            case EnemyType.Bomber:
                (enemy.bombObject, enemy.bombExplosion) = (
                    rig.Model(Bomb, new(0, 1.85f, -0.15f)).Node,
                    Effects.Explosion
                );
                break;
            case EnemyType.Ninja:
                enemy.blueSlash = Effects.Slash;
                break;
        }
    }
}
