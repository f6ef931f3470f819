/*
 * Builds each road hazard as a tree of nodes whose root carries the obstacle id. Build picks the
 * builder for a kind; some of them live in Rolling, Bridges and Truck. A typical builder calls
 * Root, adds models and shadows, hangs Deadly boxes on the part that moves, and gives that part to
 * a script. Since a deadly box is a child node, it follows its part with no further wiring.
 * Hazards that merely spin get a RotateObject on the turning part instead of a script that takes a
 * handle.
 */
using static Brakmoor.Content.HazardModels;
using static Brakmoor.Content.Palette;

namespace Brakmoor.Content;

/// <summary>
/// The hazards of the road. Each part that kills carries <see cref="Tags.Obstacle"/>; the scripts only move the parts.
/// Those that stand beside the road are built on its right, and a level turns them round for the left.
/// </summary>
public static class Hazards
{
    /// <summary>Where the posts of the side hazards stand: on the barrier line.</summary>
    const float SideX = 5.4f;

    /// <summary>
    /// The single place where a kind is tied to its builder: a new ObstacleTypes member needs an
    /// arm here, or asking for it throws.
    /// </summary>
    public static Node Build(ObstacleTypes kind) =>
        kind switch
        {
            ObstacleTypes.Axe => Axe(),
            ObstacleTypes.Hammer => Hammer(),
            ObstacleTypes.Thorn => Thorn(),
            ObstacleTypes.HangerAxe => HangerAxe(),
            ObstacleTypes.ThornPlatform => PoppingSpikes(ThornPlate, Thorns, isTall: true),
            ObstacleTypes.TurningChopper => Chopper(),
            ObstacleTypes.HorizontalFirst => Shuttle(kind, Beam, new(4, 1.05f, 0.7f), reach: 2.8f),
            ObstacleTypes.HorizontalSecond => Shuttle(kind, Crusher, new(4.2f, 2.1f, 1.4f), reach: 2.6f),
            ObstacleTypes.MetalBall => Rolling.MetalBall(),
            ObstacleTypes.MovedSpike => PoppingSpikes(ShortSpikePlate, ShortSpikes, isTall: false),
            ObstacleTypes.MovingSaw => MovingSaw(),
            ObstacleTypes.MovingSpike => MovingRoller(),
            ObstacleTypes.Saw => Saw(),
            ObstacleTypes.SpikedRotatePlatform => SpikedDisc(),
            ObstacleTypes.Spike => Sweeper(),
            ObstacleTypes.SquashBall => Rolling.Squasher(),
            ObstacleTypes.SuicideBridge => Bridges.Jumpers(),
            ObstacleTypes.BallCylinder => Bridges.Throwers(),
            ObstacleTypes.Whirligig => Whirligig(),
            ObstacleTypes.Truck => Truck.System(),
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };

    /// <summary>The root of a hazard, which carries its obstacle id.</summary>
    public static Node Root(ObstacleTypes kind) =>
        new Node(kind.ToString()).With(new ObstacleIdentifier(ItemIds.ObstacleIdOf(kind)));

    /// <summary>Makes a box round part of <paramref name="part"/> deadly to stickmen.</summary>
    public static Node Deadly(this Node part, Vector3 size, Vector3 center = default, string tag = Tags.Obstacle) =>
        part.AddChild(new Node(tag) { Tag = tag }).With(Collider.Box(size, center));

    static Node Axe()
    {
        var root = Root(ObstacleTypes.Axe);
        root.Model(SidePost, new(SideX, 0, 0));
        root.Shadow(0.7f, new(SideX, 0, 0));
        // The turn sits on the outer Pivot and the script gets the inner Handle, so the script can
        // set the handle's own rotation without losing the turn. The other swinging hazards are
        // nested in the same way.
        var pivot = root.AddChild("Pivot", new(SideX, 1.1f, 0)).Turned(0, 90);
        var handle = pivot.AddChild("Handle");
        handle.Model(AxeArm);
        // The quarter turn points the handle's -z across the road, so the blade's centre lies at x
        // = 5.4 - 4.45 = 0.95 and its far edge close to the middle of the road. The thinner box
        // below covers the shaft and overlaps this one, leaving no gap.
        handle.Deadly(new(0.7f, 3.1f, 1.8f), new(0, 0, -4.45f));
        handle.Deadly(new(0.4f, 0.4f, 3.6f), new(0, 0, -2.2f));
        return root.With(new AxeHandler { handleObject = handle });
    }

    static Node Hammer()
    {
        var root = Root(ObstacleTypes.Hammer);
        root.Model(SidePost, new(SideX, 0, 0));
        root.Shadow(0.7f, new(SideX, 0, 0));
        var hammer = root.AddChild("Pivot", new(SideX, 1.1f, 0)).Turned(0, -90).AddChild("Hammer");
        hammer.Model(HammerArm);
        // The head is 4.3 from the pivot, the same distance by which the Landing mark lies to the
        // side of SideX. Laid flat, the hammer comes down at x = 1.1, right where the dust
        // appears, so change both numbers together.
        hammer.Deadly(new(1.7f, 1.7f, 2.6f), new(0, 4.3f, 0));
        return root.With(
            new HammerObstacle
            {
                hammerObject = hammer,
                particleSpawnT = root.AddChild("Landing", new(SideX - 4.3f, 0.2f, 0)),
                smashParticle = () => Effects.Burst(Effects.Dust with { Count = 16, Size = 1.1f }),
            }
        );
    }

    static Node Thorn()
    {
        var root = Root(ObstacleTypes.Thorn);
        root.Model(SidePost, new(SideX, 0, 0));
        root.Shadow(0.7f, new(SideX, 0, 0));
        var handle = root.AddChild("Pivot", new(SideX, 1.1f, 0)).Turned(0, 90).AddChild("Handle");
        handle.Model(ClubArm);
        // As built, the club stands upright with its centre at 1.1 + 4.3 = 5.4, so its box begins
        // at 4.25, above the road. It comes within reach only when the script swings the handle.
        handle.Deadly(new(2.3f, 2.3f, 2.3f), new(0, 4.3f, 0));
        return root.With(new SpikeHandleObstacle { handleObject = handle });
    }

    static Node HangerAxe()
    {
        var root = Root(ObstacleTypes.HangerAxe);
        root.Model(Gantry);
        var axe = root.AddChild("Pivot", new(0, 6.2f, 0)).AddChild("Axe");
        axe.Model(Pendulum);
        // Hanging straight down from 6.2, the blade's centre is at y = 1.6 and its box spans 0.75
        // to 2.45. Only the blade kills; the shaft has no box.
        axe.Deadly(new(3.1f, 1.7f, 0.6f), new(0, -4.6f, 0));
        return root.With(new AxeObstacle { axeObject = axe });
    }

    /// <summary>A block of spikes under a plate in the road, which it shoots up through.</summary>
    static Node PoppingSpikes(Mesh plate, Mesh spikes, bool isTall)
    {
        // The flag must agree with the meshes passed in, since it also picks the id, the starting
        // depth, the deadly box and the script.
        var root = Root(isTall ? ObstacleTypes.ThornPlatform : ObstacleTypes.MovedSpike);
        root.Model(plate);
        // With these depths each deadly box starts under the road: the tall block's top is at -0.6
        // + 0.35 + 0.15 = -0.1, the short one's at -1.2 + 0.7 + 0.3 = -0.2. Raising either start
        // can make the resting spikes kill.
        var block = root.AddChild("Spikes", new(0, isTall ? -0.6f : -1.2f, 0));
        block.Model(spikes);
        // Only the points: below the road they must touch nobody.
        if (isTall)
            block.Deadly(new(3.8f, 0.3f, 2.6f), new(0, 0.35f, 0));
        else
            block.Deadly(new(3.6f, 0.6f, 2.4f), new(0, 0.7f, 0));
        return root.With(isTall ? new MovedSpikeNew { spikeObject = block } : new MovedSpike { spikeObject = block });
    }

    static Node Chopper()
    {
        var root = Root(ObstacleTypes.TurningChopper);
        root.Model(ChopperBase);
        var blades = root.AddChild("Blades").With(new RotateObject { rotateSpeed = 120 });
        // The class name is needed because a plain Chopper here means the method of this class;
        // SpikedDisc below has the same clash.
        blades.Model(HazardModels.Chopper);
        blades.Deadly(new(5.5f, 0.7f, 0.8f), new(0, 0.55f, 0));
        return root;
    }

    /// <summary>Something that crosses the road and back, between two marks.</summary>
    static Node Shuttle(ObstacleTypes kind, float reach, Action<Node> dress)
    {
        var root = Root(kind);
        root.Model(HazardModels.Slot);
        var mover = root.AddChild("Mover");
        dress(mover);
        // The marks are children of the root, not of the mover, so they stay still while it
        // travels. The mover starts midway between them and heads right first.
        return root.With(
            new MovingObstacle
            {
                obstacleObject = mover,
                leftT = root.AddChild("Left", new(-reach, 0, 0)),
                rightT = root.AddChild("Right", new(reach, 0, 0)),
                isGoingRight = true,
            }
        );
    }

    /// <summary>
    /// One size drives both the shadow and the deadly box, whose centre is raised by half its
    /// height so that it rests on the road. The beam, 4 wide with a reach of 2.8, thus sweeps from
    /// x = -4.8 to 4.8.
    /// </summary>
    static Node Shuttle(ObstacleTypes kind, Mesh mesh, Vector3 size, float reach) =>
        Shuttle(
            kind,
            reach,
            mover =>
            {
                mover.Model(mesh);
                mover.Shadow(size.X * 0.45f);
                mover.Deadly(size, new(0, size.Y / 2, 0));
            }
        );

    static Node MovingSaw() =>
        Shuttle(
            ObstacleTypes.MovingSaw,
            3.4f,
            mover =>
            {
                mover
                    .AddChild("Blade", new(0, 0.55f, 0))
                    .With(new RotateObject { rotateSpeed = 540, rotateVector = Vector3.UnitZ })
                    .Model(SawBlade);
                // The box hangs on the mover, not on the spinning blade, so it crosses the road
                // but keeps upright. On the blade it would turn end over end, and its corners
                // would leave the saw's outline.
                mover.Deadly(new(2.6f, 1.3f, 0.4f), new(0, 0.65f, 0));
            }
        );

    static Node MovingRoller() =>
        Shuttle(
            ObstacleTypes.MovingSpike,
            2.7f,
            mover =>
            {
                mover
                    .AddChild("Roller", new(0, 1.1f, 0))
                    .Turned(0, 90)
                    .With(new RotateObject { rotateSpeed = 200, rotateVector = Vector3.UnitX })
                    .Model(Roller);
                mover.Shadow(1.3f);
                // On the mover for the same reason as the saw's box, and therefore outside the
                // roller's quarter turn: its 2.3 runs across the road and its 2.7 along it.
                mover.Deadly(new(2.3f, 2.2f, 2.7f), new(0, 1.1f, 0));
            }
        );

    static Node Saw()
    {
        var root = Root(ObstacleTypes.Saw);
        root.Model(ShortSlot);
        root.AddChild("Blade", new(0, 0.6f, 0))
            .With(new RotateObject { rotateSpeed = 480, rotateVector = Vector3.UnitZ })
            .Model(BigSawBlade);
        // Fixed to the root, so the blade spins inside a still box that reaches from the road up
        // to 2.4.
        root.Deadly(new(3.6f, 2.4f, 0.45f), new(0, 1.2f, 0));
        return root;
    }

    static Node SpikedDisc()
    {
        var root = Root(ObstacleTypes.SpikedRotatePlatform);
        var disc = root.AddChild("Disc").With(new RotateObject { rotateSpeed = 50 });
        disc.Model(HazardModels.SpikedDisc);
        // Each clump node sits at the disc's centre and is turned by a further quarter, which
        // carries its box to a point 2.45 out: i = 1 puts it at x = 2.45. The boxes turn with the
        // disc, and the spaces between them do not kill.
        for (var i = 0; i < 4; i++)
            disc.AddChild("Clump").Turned(0, 90 * i).Deadly(new(1.7f, 1.4f, 1.2f), new(0, 0.8f, 2.45f));
        return root;
    }

    static Node Sweeper()
    {
        var root = Root(ObstacleTypes.Spike);
        root.Model(TallPost, new(SideX, 0, 0));
        root.Shadow(0.8f, new(SideX, 0, 0));
        var arm = root.AddChild("Hub", new(SideX, 3.2f, 0)).Turned(0, 90).AddChild("Arm");
        arm.Model(SweeperArm);
        // After the quarter turn the weight hangs at x = 5.4 - 4.6 = 0.8 and y = 3.2 - 2.1 = 1.1,
        // so its box just touches the road at the rest position and reaches up to 2.2.
        arm.Deadly(new(2.2f, 2.2f, 2.2f), new(0, -2.1f, -4.6f));
        return root.With(new BasketballHangerController { handleObject = arm });
    }

    /// <summary>
    /// The visible top spins on its own child node, while the deadly box and the Spinner script
    /// belong to the root. The box therefore does not turn with the top, but goes along if the root
    /// is moved.
    /// </summary>
    static Node Whirligig()
    {
        var root = Root(ObstacleTypes.Whirligig);
        root.AddChild("Top").With(new RotateObject { rotateSpeed = 420 }).Model(Top);
        root.Shadow(1.4f);
        root.Deadly(new(2.8f, 1.3f, 2.8f), new(0, 0.75f, 0));
        return root.With(new Spinner());
    }
}
