namespace Brakmoor.Publisher;

/// <summary>The answer of the publisher's rules. It is reported by name.</summary>
public enum AdShowResult
{
    Allowed,
    AdFreePeriod,
    TimerCooldown,
    LevelNotReached,
    LevelFrequency,
    FirstDelayLock,
    BannerDelayLock,
    InterstitialDisabled,
    BannerDisabled,
}
