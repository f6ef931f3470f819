namespace Brakmoor.Publisher;

public enum HapticPattern
{
    LightImpact,
    MediumImpact,
    HeavyImpact,
    Selection,
    Failure,
    Success,
}

public interface IHaptics
{
    void Play(HapticPattern pattern);
}

/// <summary>Pulses come many times a second, so they are only counted; the core journals the totals now and then.</summary>
public sealed class LocalHaptics : IHaptics
{
    static readonly HapticPattern[] Patterns = Enum.GetValues<HapticPattern>();

    readonly int[] unreported = new int[Patterns.Length];

    public int PulseCount { get; private set; }
    public HapticPattern? LastPattern { get; private set; }

    public void Play(HapticPattern pattern)
    {
        unreported[(int)pattern]++;
        PulseCount++;
        LastPattern = pattern;
    }

    internal void JournalTotals()
    {
        if (unreported.Sum() == 0)
            return;

        Journal.Write("haptics/pulses", Patterns.ToDictionary(pattern => pattern, pattern => unreported[(int)pattern]));
        Array.Clear(unreported);
    }
}
