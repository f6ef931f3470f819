/*
 * Turns a GameSystems value into the node tree of a road machine. Build picks the builder; each
 * one here starts from Root, adds models, colliders and marker nodes, and then creates the
 * component that is given them. Where a machine has a pressure plate, its buttonEvent is
 * subscribed last, because the handler is a method of that component. The pits, the fire wall and
 * the spike bridge also carry a trigger across the road, while the spiked platform has neither
 * plate nor trigger.
 */
using static Brakmoor.Content.HazardModels;
using static Brakmoor.Content.Palette;

namespace Brakmoor.Content;

/// <summary>
/// The level systems. The machines that turn on the horde are green and are started by a pressure plate just past
/// them, so that they catch the enemies behind the squad; the spiked ones are steel and yellow.
/// </summary>
public static class Systems
{
    /// <summary>Where the plate of a machine lies: past it, on the squad's way out.</summary>
    static readonly Vector3 PlateAfter = new(0, 0, -6.5f);

    /// <summary>Machines stand on the road's outer lane, where the camera sees them.</summary>
    const float MachineX = 4.3f;

    /// <summary>
    /// A new system needs a case here as well as its enum value, or building it throws. The two
    /// merge gates are built by Gates and do not pass through Root.
    /// </summary>
    public static Node Build(GameSystems system) =>
        system switch
        {
            GameSystems.LavaPool => Pit(PoolSystem.PoolType.LavaPool),
            GameSystems.FireWall => FireWall(),
            GameSystems.SpikePool => Pit(PoolSystem.PoolType.SpikePool),
            GameSystems.SpikeBridge => SpikeBridge(),
            GameSystems.SpikeRoad => SpikeRoad(),
            GameSystems.Boiler => Boiler(),
            GameSystems.Vacuum => Vacuum(),
            GameSystems.HalfMergeGate => Gates.Merge(isFull: false),
            GameSystems.FullMergeGate => Gates.Merge(isFull: true),
            _ => throw new ArgumentOutOfRangeException(nameof(system)),
        };

    /// <summary>The root of a system, which carries the system's number as its obstacle id.</summary>
    static Node Root(GameSystems system) =>
        new Node(system.ToString()).With(new ObstacleIdentifier(ItemIds.ObstacleIdOf(system)));

    /// <summary>
    /// The box is 12 units wide on a road of 10, so it cannot be walked around. The returned node
    /// is what the callers store as triggerTransform.
    /// </summary>
    static Node SystemTrigger(Node root) =>
        root.Trigger(Tags.SystemTrigger, new(Road.Width + 2, 4, 0.6f)).With(new SystemTrigger());

    /// <summary>
    /// One builder serves both pits. The type chooses the obstacle id, the bed, the lids and their
    /// places, and it is passed on as poolType so that the component agrees with the models.
    /// </summary>
    static Node Pit(PoolSystem.PoolType type)
    {
        var isLava = type == PoolSystem.PoolType.LavaPool;
        var root = Root(isLava ? GameSystems.LavaPool : GameSystems.SpikePool);
        root.Model(isLava ? LavaBed : SpikeBed);
        root.Model(PitRim);
        root.Trigger(Tags.PoolSystem, new(9, 2, 3.8f));

        // Model puts the mesh on a child node, so Parent leads back to the named node that was
        // placed and turned. That node, not the mesh, is what the pool system receives as a door.
        Node Lid(string name, Vector3 at, float yaw) =>
            root.AddChild(name, at).Turned(0, yaw).Model(isLava ? HazardModels.Lid : HingedLid).Node.Parent!;
        // The lava lids lie close to the middle and face the same way. The spike lids sit at the
        // outer edges, 2 units either side, and the rear one is turned half round so that one mesh
        // serves both ends.
        var (front, rear) = isLava
            ? (Lid("FrontDoor", new(0, 0.1f, 0.81f), 0), Lid("RearDoor", new(0, 0.1f, -0.87f), 0))
            : (Lid("FrontDoor", new(0, 0.1f, -2), 0), Lid("RearDoor", new(0, 0.1f, 2), 180));

        // The initializer runs before Add, so the doors and the trigger are in place by the time
        // the component joins the node.
        var pit = root.Add(
            new PoolSystem
            {
                poolType = type,
                frontDoor = front,
                rearDoor = rear,
                triggerTransform = SystemTrigger(root),
                maxDropCount = 12,
            }
        );
        Gates.Plate(root, PlateAfter).buttonEvent += pit.OpenPool;
        return root;
    }

    static Node FireWall()
    {
        var root = Root(GameSystems.FireWall);
        var wall = root.AddChild("Wall", new(MachineX + 0.3f, 0, 0)).With(new Game.FireWall());
        wall.Model(GunWall);
        // Creating a gun also adds it to the wall, so ToArray matters: it runs the query once, and
        // a lazy query would add five more guns each time it was read.
        var guns = Enumerable
            .Range(0, 5)
            .Select(i =>
            {
                // The guns stand 1.6 apart, from -3.2 to 3.2 along the road. The quarter turn
                // points them across it from the outer lane, and the muzzle lies 1.4 ahead in the
                // gun's own direction.
                var gun = wall.AddChild("Gun", new(-0.7f, 1.1f, i * 1.6f - 3.2f)).Turned(0, -90);
                gun.Model(WallGun);
                return gun.Add(
                    new FirewallGun { fireTransform = gun.AddChild("Muzzle", new(0, 0, 1.4f)), firePeriod = 0.45f }
                );
            })
            .ToArray();
        var system = root.Add(new FirewallSystem { allFireWallGun = guns, triggerTransform = SystemTrigger(root) });
        Gates.Plate(root, PlateAfter).buttonEvent += system.EnableSystem;
        return root;
    }

    /// <summary>Five pairs of spikes over the road, each pair leaving a different lane open.</summary>
    static Node SpikeBridge()
    {
        var root = Root(GameSystems.SpikeBridge);
        root.Model(SpikeGantry);
        // Each row names the two lanes that are blocked. The open lane is thus at x 3.2, -3.2, 0,
        // 3.2 and -3.2 in turn, so it changes from every row to the next. Row 0 lies at z 2.2 and
        // is the first the squad meets.
        float[][] lanes =
        [
            [-3.2f, 0],
            [0, 3.2f],
            [-3.2f, 3.2f],
            [-3.2f, 0],
            [0, 3.2f],
        ];
        var spikes = new List<Body>();
        for (var pair = 0; pair < lanes.Length; pair++)
            foreach (var x in lanes[pair])
            {
                var spike = root.AddChild(
                    new Node("Spike") { Tag = Tags.Obstacle, LocalPosition = new(x, 4.4f, (2 - pair) * 1.1f) }
                );
                spike.Model(FallingSpike);
                spike.Add(Collider.Box(new(0.8f, 1.6f, 0.8f), new(0, -0.4f, 0)));
                spike.Add(
                    new BridgeSpike
                    {
                        smashParticle = () =>
                            Effects.Burst(Effects.Dust with { Count = 8, Colors = [Silver, Steel, White] }),
                    }
                );
                // A kinematic body is not pulled by gravity, so the spike hangs at its height
                // although UseGravity is already set.
                spikes.Add(spike.Add(new Body { IsKinematic = true, UseGravity = true }));
            }
        var system = root.Add(new SpikeBridgeSystem { spikes = spikes, triggerTransform = SystemTrigger(root) });
        // Close enough that the spikes come down on the squad, not before it.
        Gates.Plate(root, new(0, 0, 5)).buttonEvent += system.DropSpikes;
        return root;
    }

    static Node SpikeRoad()
    {
        var root = Root(GameSystems.SpikeRoad);
        root.Model(HazardModels.Slot);
        // The platform starts at the left marker. Its deadly box is 4.2 wide, so at x -2.6 it
        // covers -4.7 to -0.5 and at the right marker 0.5 to 4.7, leaving the other half of the
        // road open at either end. The markers hang from the root, not the platform, so they stay
        // put while it moves.
        var platform = root.AddChild("Platform", new(-2.6f, 0, 0));
        platform.Model(SpikedPlatform);
        platform.Deadly(new(4.2f, 0.9f, 2.6f), new(0, 0.65f, 0));
        return root.With(
            new SpikeRoad
            {
                leftSide = root.AddChild("Left", new(-2.6f, 0, 0)),
                rightSide = root.AddChild("Right", new(2.6f, 0, 0)),
                roadPlatform = platform,
            }
        );
    }

    static readonly ParticleStyle Pour = new(Effects.Puff, Lava, Orange, Warning)
    {
        Count = 14,
        Size = 0.7f,
        Speed = 3,
        Spread = 25,
        Gravity = 9,
        Life = 0.9f,
        Loops = true,
    };

    static Node Boiler()
    {
        var root = Root(GameSystems.Boiler);
        root.Model(CauldronStand, new(MachineX - 1.6f, 0, 0));
        root.Shadow(2, new(MachineX - 0.7f, 0, 0));
        // The pour hangs from the pot at its mouth, so it tips along with it, and it does not play
        // by itself.
        var pot = root.AddChild("Pot", new(MachineX - 1.6f, 1.9f, 0));
        pot.Model(Cauldron);
        var pour = pot.AddChild("Pour", new(0, 1.2f, 0)).Add(new Particles(Pour) { PlaysOnEnable = false });
        var lava = root.AddChild(Effects.LavaPatch());
        (lava.LocalPosition, lava.LocalScale) = (new(MachineX - 2.2f, 0.04f, 0), new(0.5f, 1, 0.5f));
        lava.SetActive(false);
        // Tipped and Spilled are bare nodes that hold target poses: the pot's turn of 80 degrees
        // towards the road, and the place and size of the spilt lava. The patch itself begins
        // small, beside the pot and hidden.
        var boiler = root.Add(
            new Game.Boiler
            {
                liquidParticle = pour,
                boilerRotater = pot,
                onRotateTarget = root.AddChild("Tipped").Turned(0, 0, 80),
                lavaOnSpill = lava,
                lavaSpillTransform = root.AddChild("Spilled", new(-0.6f, 0.04f, 2)).Scaled(5.4f),
            }
        );
        Gates.Plate(root, PlateAfter).buttonEvent += boiler.BoilThemAll;
        return root;
    }

    static readonly ParticleStyle Suction = new(Effects.Spark, White, Helpful.Lighter(0.5f), Cyan)
    {
        Count = 22,
        Size = 0.35f,
        Speed = 7,
        Spread = 14,
        Life = 0.6f,
        Area = new(0.5f, 2.4f, 2.4f),
        Loops = true,
    };

    static Node Vacuum()
    {
        var root = Root(GameSystems.Vacuum);
        root.Model(HazardModels.Vacuum, new(MachineX - 1.4f, 0, 0));
        root.Shadow(2.4f, new(MachineX, 0, 0));
        // The suction faces +x, towards the machine, and its whole node stays off at first.
        var suction = root.AddChild("Suction", new(-0.6f, 1.3f, 0)).Turned(0, 90);
        suction.Add(new Particles(Suction));
        suction.SetActive(false);
        // The mask is a set of bits, one per layer, hence the shift: a layer numbered 3 would give
        // 8. The waypoints are listed in order from the road into the machine, rising from 0.9 to
        // 1.3.
        var vacuum = root.Add(
            new VacuumSystem
            {
                enemyMask = 1 << Layers.Enemy,
                vacuumParticle = suction,
                vacuumAreaT = root.AddChild("Area", new(-0.6f, 0.5f, 0)),
                vacuumWaypoints =
                [
                    root.AddChild("Waypoint", new(1.9f, 0.9f, 0)).Turned(0, 90),
                    root.AddChild("Waypoint", new(3.2f, 1.2f, 0)).Turned(0, 90),
                    root.AddChild("Waypoint", new(4.2f, 1.3f, 0)).Turned(0, 90),
                ],
            }
        );
        Gates.Plate(root, PlateAfter).buttonEvent += vacuum.StartSystem;
        return root;
    }
}
