/*
 * Builds the enemy truck and the trigger that brings it into play. System makes both under one
 * root: the trigger at the item's own place, and the truck 62 units behind it, turned to face the
 * way the squad walks. The truck's seats, landing spots, skid trails and explosion are its
 * children, so they travel with it, and they are handed to the EnemyTruckController. The truck is
 * then switched off, and the TruckSystem on the root, which stays active, keeps a reference to its
 * controller.
 */
using static Brakmoor.Content.Palette;

namespace Brakmoor.Content;

/// <summary>The enemy truck and the system that sends it: it waits far up the road, out of sight, facing down it.</summary>
public static class Truck
{
    /// <summary>How far behind its trigger the truck waits: it stops some twenty units behind the squad.</summary>
    const float WaitBehind = 62;

    /// <summary>
    /// The cab, bed, lamps and wheels all take their paint from here and so share the same Tint;
    /// the Striped bars do not.
    /// </summary>
    static Paint Painted(Color color) => new(color, Tint: 1);

    /// <summary>A toy truck facing +z: a cab in front and an open bed behind, whose paint the hits flash.</summary>
    static readonly Mesh Body = new Shape(12)
        .Box(Painted(Foe), new(0, 1.35f, 1.45f), new(2.5f, 1.7f, 1.9f), 0.25f)
        .Box(Painted(Cyan.Lighter(0.3f)), new(0, 1.75f, 2.42f), new(2.1f, 0.7f, 0.06f))
        .Box(Painted(Foe.Darker(0.25f)), new(0, 2.28f, 1.35f), new(2.2f, 0.16f, 1.5f), 0.06f)
        .Box(Painted(Steel), new(0, 0.7f, -1.05f), new(2.6f, 0.35f, 3.3f), 0.06f)
        .BothSides(
            (s, x) =>
                s.Box(Painted(Foe), new(1.22f * x, 1.2f, -1.05f), new(0.16f, 0.75f, 3.3f), 0.05f)
                    .Box(Painted(Foe.Darker(0.2f)), new(1.22f * x, 1.62f, -1.05f), new(0.22f, 0.12f, 3.3f), 0.04f)
                    .Ball(Painted(Warning), new(0.8f * x, 1, 2.42f), 0.2f, 8)
                    .Repeat(
                        2,
                        (w, i) =>
                            w.Rod(
                                    Painted(Ink),
                                    new(1.12f * x, 0.5f, i == 0 ? 1.5f : -1.6f),
                                    new(1.42f * x, 0.5f, i == 0 ? 1.5f : -1.6f),
                                    0.5f
                                )
                                .Rod(
                                    Painted(Silver),
                                    new(1.4f * x, 0.5f, i == 0 ? 1.5f : -1.6f),
                                    new(1.45f * x, 0.5f, i == 0 ? 1.5f : -1.6f),
                                    0.22f
                                )
                    )
        )
        .Box(Painted(Foe), new(0, 1.2f, -2.65f), new(2.6f, 0.75f, 0.16f), 0.05f)
        .Striped(new(0, 0.72f, 2.45f), new(2.6f, 0.3f, 0.22f), 6)
        .Striped(new(0, 0.72f, -2.75f), new(2.6f, 0.3f, 0.22f), 6);

    public static Node System()
    {
        var root = Hazards.Root(ObstacleTypes.Truck);
        var trigger = root.Trigger(Tags.SystemTrigger, new(Road.Width + 2, 4, 0.6f)).With(new SystemTrigger());
        var truck = root.AddChild("EnemyTruck", new(0, 0, WaitBehind)).Turned(0, 180);
        truck.Add(Engine.Body.Kinematic());
        truck.Add(Collider.Box(new(2.8f, 2.4f, 5.6f), new(0, 1.2f, 0)));
        var body = truck.Model(Body, material: new(Color.White), name: "Body");
        truck.Shadow(2.6f);

        // Seats go in pairs, 0.6 either side of the middle, with i / 2 rounding down to the row:
        // seats 4 and 5 are both in row 2, at z -1.7. The query is lazy and adds nodes when read,
        // so it must be read only once.
        var seats = Enumerable
            .Range(0, 8)
            .Select(i => truck.AddChild("Seat", new((i % 2 - 0.5f) * 1.2f, 0, -0.4f - (i / 2) * 0.65f)));
        // The first four spots surround the truck at its corners, and the last four lie 0.6
        // further out and 0.6 further forward, since i / 4 is 0 or 1. Spot 5, for example, is at x
        // 3.2 and z -0.6. Even numbers are on the -x side here as in the seats, so seat and
        // landing of the same number share a side.
        var landings = Enumerable
            .Range(0, 8)
            .Select(i =>
                truck.AddChild(
                    "Landing",
                    new((i % 2 * 2 - 1) * (2.6f + i / 4 * 0.6f), 0, (i / 2 % 2) * 2.4f - 1.2f + i / 4 * 0.6f)
                )
            );
        // The trails start at the rear wheels, just above the road so that they are not hidden in
        // it, and leave no mark until emission is turned on.
        Trail Skid(float x) =>
            truck
                .AddChild("Skid", new(x, 0.04f, -1.6f))
                .Add(
                    new Trail(Effects.Streak)
                    {
                        Width = 0.4f,
                        Seconds = 1.4f,
                        Color = Ink.Faded(0.55f),
                        IsEmitting = false,
                    }
                );
        var blast = truck
            .AddChild("Blast", new(0, 1.2f, 0))
            .Add(
                new Particles(Effects.Fireball with { Count = 34, Size = 2.2f, Speed = 11 }) { PlaysOnEnable = false }
            );

        var controller = truck.Add(
            new EnemyTruckController
            {
                enemyPrefab = () => Enemies.Normal(Detail.Full),
                newEnemyPrefab = () => Enemies.Normal(Detail.Light),
                truckRenderer = body,
                enemySpawnT = [.. seats],
                enemyJumpT = [.. landings],
                spawnCount = 6,
                explosionParticle = blast,
                leftTrail = Skid(-1.2f),
                rightTrail = Skid(1.2f),
            }
        );
        // Everything is wired up before the truck is switched off. The trigger hangs from the
        // root, so it is not switched off with it.
        truck.SetActive(false);
        return root.With(new TruckSystem { enemyTruckController = controller, triggerTransform = trigger });
    }
}
