namespace Brakmoor.Content;

/// <summary>Writes a clip note by note. Notes that run past the end come round to the start, so a loop has no seam.</summary>
public sealed class Synth(float seconds)
{
    readonly float[] samples = new float[(int)(seconds * Sound.SampleRate)];

    public static implicit operator float[](Synth synth) => synth.samples;

    /// <summary>A soft wooden note.</summary>
    /// <param name="pitch">Semitones above middle C.</param>
    /// <param name="slide">Semitones by which it bends over its length.</param>
    public Synth Note(float start, float pitch, float length, float volume = 0.25f, float slide = 0)
    {
        var phase = 0f;
        return Add(
            start,
            length,
            volume,
            t =>
            {
                phase += MathF.Tau * 261.63f * MathF.Pow(2, (pitch + slide * t) / 12) / Sound.SampleRate;
                return MathF.Sin(phase) + 0.25f * MathF.Exp(-12 * t) * MathF.Sin(4 * phase);
            }
        );
    }

    public Synth Tune(float start, float step, float length, float volume, params float[] pitches)
    {
        for (var i = 0; i < pitches.Length; i++)
            Note(start + i * step, pitches[i], length, volume);
        return this;
    }

    /// <param name="brightness">From a rumble near 0 to a hiss at 1.</param>
    public Synth Noise(float start, float length, float volume, float brightness)
    {
        var (level, index) = (0f, 0);
        return Add(
            start,
            length,
            volume / MathF.Sqrt(brightness),
            _ => level += (Rng.Hash(1, index++) * 2 - 1 - level) * brightness
        );
    }

    Synth Add(float start, float length, float volume, Func<float, float> wave)
    {
        const float AttackSamples = 180;
        var (first, count) = ((int)(start * Sound.SampleRate), (int)(length * Sound.SampleRate));
        for (var i = 0; i < count; i++)
        {
            var t = (float)i / count;
            samples[(first + i) % samples.Length] +=
                wave(t) * volume * MathF.Min(i / AttackSamples, 1) * (1 - t) * (1 - t);
        }
        return this;
    }
}
