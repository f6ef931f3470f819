/*
 * Builds two traps, each a root with its obstacle id and deadly parts below it. Mines repeats one
 * mine at three fixed places, and Hand hangs a glove from a wrist node that the shared Slap
 * animation turns. The animator sits on the root but moves the wrist, so the glove and its deadly
 * box swing together while the post stands still.
 */
using static Brakmoor.Content.HazardModels;
using static Brakmoor.Content.Palette;

namespace Brakmoor.Content;

/// <summary>Smaller traps: a field of blinking mines, and a giant hand that slaps the road.</summary>
public static class Traps
{
    static readonly Vector3[] MinePlaces = [new(-1.2f, 0, 0.9f), new(1.2f, 0, 0.9f), new(0, 0, -1)];

    /// <summary>It rises slowly, waits up high, slams down and lies flat a moment.</summary>
    static readonly AnimationSet Slap = new(
        Animations.Loop(
            "Slap",
            2.2f,
            (hand, t) =>
                hand.LocalEuler = new(
                    70
                        * (
                            t < 0.5f ? Ease.OutQuad.At(t / 0.5f)
                            : t < 0.75f ? 1
                            : t < 0.85f ? 1 - Ease.InQuad.At((t - 0.75f) / 0.1f)
                            : 0
                        ),
                    0,
                    0
                )
        )
    );

    public static Node Mines()
    {
        var root = new Node("Mines").With(new ObstacleIdentifier(ItemIds.MinesObstacleId));
        foreach (var place in MinePlaces)
        {
            var mine = root.AddChild(new Node(Tags.Obstacle) { Tag = Tags.Obstacle, LocalPosition = place });
            mine.Model(Mine);
            mine.Shadow(0.9f);
            mine.Add(Collider.Box(new(1.4f, 0.9f, 1.4f), new(0, 0.45f, 0)));
            // Each lamp is given a material of its own, so one mine can change colour without the
            // others.
            mine.Add(
                new MineColor
                {
                    normalColor = Steel,
                    redColor = Foe,
                    mineMR = mine.Model(MineLamp, material: new(Steel)),
                }
            );
        }
        return root;
    }

    public static Node Hand()
    {
        var root = new Node("Hand").With(new ObstacleIdentifier(ItemIds.HandObstacleId));
        root.Model(TallPost, new(0, 0, 2.6f));
        var wrist = root.AddChild("Wrist", new(0, 0.6f, 1.6f));
        wrist.Model(Glove);
        // The box reaches from 0.2 to 3.8 units in front of the wrist, so the turning point lies
        // at its rear edge and the far end swings highest.
        wrist.Deadly(new(2.6f, 1, 3.6f), new(0, 0, -2));
        return root.With(
            new HandObstacleController
            {
                handObject = wrist,
                handAnimation = root.Add(new Animator(Slap, wrist) { Phase = 0 }),
            }
        );
    }
}
