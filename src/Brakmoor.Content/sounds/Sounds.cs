/*
 * Holds short sound effects as recipes: each entry pairs a name with a function that builds a
 * Synth, which converts implicitly to its samples. Entries are played by slot, so a new one must
 * not shift the others.
 */
namespace Brakmoor.Content;

public static class Sounds
{
    /// <summary>In the slots that <see cref="SFXMenager"/> plays.</summary>
    public static readonly Sound[] List =
    [
        new("Correct", () => new Synth(0.4f).Tune(0, 0.06f, 0.26f, 0.18f, 12, 16, 19)),
        new("Fail", () => new Synth(0.45f).Note(0, 3, 0.2f, 0.22f).Note(0.11f, -2, 0.32f, 0.22f, slide: -2)),
        new(
            "Winner",
            () =>
                new Synth(1.5f)
                    .Tune(0, 0.11f, 0.3f, 0.17f, 7, 12, 16, 19)
                    .Tune(0.5f, 0.02f, 0.9f, 0.12f, 12, 16, 19, 24)
        ),
        new("Tap", () => new Synth(0.1f).Note(0, 14, 0.08f, 0.14f, slide: 3)),
        new("Crash", () => new Synth(0.55f).Noise(0, 0.5f, 0.2f, 0.06f).Note(0, -20, 0.35f, 0.28f, slide: -12)),
    ];
}
