namespace Brakmoor.Engine;

/// <summary>A mono clip, synthesized when it is first heard.</summary>
public sealed class Sound(string name, Func<float[]> synthesize)
{
    public const int SampleRate = 44_100;

    public string Name => name;
    public float[] Samples => field ??= synthesize();
}
