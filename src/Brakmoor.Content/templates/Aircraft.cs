/*
 * Builds what air support shows: the shop pictures, and templates for the aircraft, the missiles
 * and the blast. Data gathers them into one AirSupportData. Its templates are functions, so Flier,
 * Missile and Blast run only when a template is called, and each call builds a new node tree. The
 * rocket mesh, the patrol path and the button base are static and shared by everything built here.
 */
using static Brakmoor.Content.Palette;

namespace Brakmoor.Content;

/// <summary>Air support's aircraft, their missiles and the blast.</summary>
public static class Aircraft
{
    const float RotorTurnsPerSecond = 3.3f;

    /// <summary>A figure of eight across the road, from the left container.</summary>
    static readonly Vector3[] Patrol =
    [
        new(0.6f, 0.3f, 1.2f),
        new(2.5f, 0, 0.2f),
        new(4.4f, -0.3f, -1),
        new(5, 0, 0),
        new(4.4f, 0.3f, 1.2f),
        new(2.5f, 0, 0.2f),
        new(0.6f, -0.3f, -1),
        Vector3.Zero,
    ];

    /// <summary>
    /// One missile template is made per colour, in this order, so fireParticles gets five entries.
    /// </summary>
    static readonly Color[] MissileColors = [Warning, Helpful, Cyan, Purple, Orange];

    /// <summary>
    /// The nose points along +Z and the flame trails behind. Each fin box passes through the axis,
    /// so two of them, turned to 45 and 135 degrees, show as four fins. Nose and fins are tinted by
    /// the material given in Missile, which lets one mesh serve all the colours.
    /// </summary>
    static readonly Mesh Rocket = new Shape(8)
        .Rod(White, new(0, 0, -0.6f), new(0, 0, 0.4f), 0.2f)
        .Cone(Paint.Tinted, new(0, 0, 0.4f), new(0, 0, 0.9f), 0.2f)
        .Repeat(
            2,
            (s, i) => s.Box(Paint.Tinted, new(0, 0, -0.45f), new(0.8f, 0.05f, 0.34f), angles: new(0, 0, 45 + 90 * i))
        )
        .Cone(Paint.Glowing(Warning), new(0, 0, -0.6f), new(0, 0, -1.2f), 0.16f);

    static readonly Icon ButtonBase = new((Draw.Box(0, 0, 1.8f, 1.8f, 0.3f), White));

    /// <summary>
    /// Icons, locked icons and model prefabs are all taken from AircraftModels.All in its order, so
    /// one index means the same aircraft in the three lists.
    /// </summary>
    public static AirSupportData Data() =>
        new()
        {
            newManPowerColor = Cyan,
            newBossColor = Purple,
            newManPowerBg = ButtonBase,
            newBossBg = ButtonBase,
            newManPowerIcon = Icons.Stickman,
            newBossIcon = Icons.Star,
            shopItemIcons = [.. AircraftModels.All.Select(model => model.Picture)],
            shopLockedIcons = [.. AircraftModels.All.Select(model => model.LockedPicture)],
            modelPrefabs = [.. AircraftModels.All.Select<AircraftModel, Template>(model => () => Flier(model))],
            fireParticles = [.. MissileColors.Select<Color, Template>(color => () => Missile(color))],
            explosionParticle = Blast,
        };

    static Node Flier(AircraftModel model)
    {
        var aircraft = new Node("Aircraft");
        var plain = aircraft.AddChild(model.Assemble(model.Plain));
        var upgraded = aircraft.AddChild(model.Assemble(model.Upgraded).Hidden());
        // Zip pairs a look's children with the model's rotors by position and stops at the shorter
        // list, so the rotor nodes must be the look's first children, in the order of
        // model.Rotors.
        RotatePart[] RotorsOf(Node look) =>
            [
                .. look.Children.Zip(
                    model.Rotors,
                    (node, rotor) => new RotatePart(node, RotorTurnsPerSecond, rotor.Axis)
                ),
            ];

        return aircraft
            .With(
                new AirSupportAnimationController
                {
                    _startPos = new(-5, 5, -34),
                    arriveAnimDuration = 1.8f,
                    arriveAnimEase = Ease.OutCubic,
                    _idleRotation = new(6, 4, 0),
                    path = Patrol,
                    idleEaseType = Ease.Linear,
                    _returnRotation = new(-14, -10, 22),
                    returnAnimDuration = 2,
                }
            )
            .With(
                new AirSupportItem
                {
                    particleTransforms =
                    [
                        aircraft.AddChild("LeftPylon", model.Pylon with { X = -model.Pylon.X }),
                        aircraft.AddChild("RightPylon", model.Pylon),
                    ],
                    defaultModel = plain,
                    upgradedModel = upgraded,
                    rotateParts = RotorsOf(plain),
                    upgradedModelRotateParts = RotorsOf(upgraded),
                }
            );
    }

    static Node Missile(Color color)
    {
        var missile = new Node("Missile") { Layer = Layers.Bullet }.With(Body.Kinematic());
        missile.Model(Rocket, material: new(color));
        missile.Add(
            new Trail(Effects.Streak)
            {
                Seconds = 0.35f,
                Width = 0.3f,
                Spacing = 0.6f,
                Color = Warning,
            }
        );
        return missile.With(new Missile { missileCollider = missile.Add(Collider.Capsule(0.5f, 1)) });
    }

    static Node Blast()
    {
        // The dust is a child of the explosion, so it shares the 1.5 scale and is removed along
        // with it.
        var blast = Effects.Explosion().Scaled(1.5f);
        blast.AddChild(Effects.Burst(Effects.Dust));
        blast.RemoveAfter(1);
        return blast;
    }
}
