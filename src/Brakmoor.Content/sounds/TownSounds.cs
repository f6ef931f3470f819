namespace Brakmoor.Content;

/// <summary>The town's gentle loop: a plucked tune over soft chords, quiet enough to hear a hundred times.</summary>
public static class TownSounds
{
    const float Beat = 0.42f;

    static readonly float[][] Chords =
    [
        [0, 4, 7],
        [-3, 0, 4],
        [-7, -3, 0],
        [-5, -1, 2],
    ];
    static readonly float[] Tune = [12, 11, 12, 16, 14, 12, 11, 7, 9, 12, 11, 9, 7, 4, 5, 7];

    public static readonly Sound Music = new(
        "TownMusic",
        () =>
        {
            var synth = new Synth(Beat * 16);
            for (var bar = 0; bar < Chords.Length; bar++)
                foreach (var pitch in Chords[bar])
                    synth.Note(bar * 4 * Beat, pitch - 12, 4 * Beat, 0.05f);
            for (var i = 0; i < Tune.Length; i++)
                synth.Note(i * Beat, Tune[i], Beat * 1.6f, 0.07f);
            return synth;
        }
    );
}
