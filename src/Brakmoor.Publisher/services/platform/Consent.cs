namespace Brakmoor.Publisher;

/// <summary>The consent platform's decisions; each is none until it has been made.</summary>
public interface IConsentAdapter
{
    bool? AnalyticsConsent { get; }
    bool? CrashReportingConsent { get; }
}

/// <summary>There is no consent form of its own here, so both follow the choice made in the privacy view.</summary>
public sealed class LocalConsent : IConsentAdapter
{
    public bool? AnalyticsConsent => Decide("analytics");
    public bool? CrashReportingConsent => Decide("crash_reporting");

    static bool? Decide(string purpose)
    {
        var granted = ZembraComplianceManager.GetInstance(ZembraCore.Instance?.OpenResponse).GdprConsent;
        Journal.Write("consent/decision", new { purpose, granted });
        return granted;
    }
}
