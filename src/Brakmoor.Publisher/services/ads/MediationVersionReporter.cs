using System.Text.Json;

namespace Brakmoor.Publisher;

/// <summary>Puts the version of each ad network's adapter into crash reports.</summary>
public static class MediationVersionReporter
{
    const string Tag = nameof(MediationVersionReporter);

    sealed record NetworkVersionsData(Dictionary<string, NetworkVersionInfo?>? networks);

    sealed record NetworkVersionInfo(string? android, string? ios);

    public static void ReportVersionsToCrashReporter()
    {
        if (SdkResources.LoadText("MediationNetworkVersions") is not { } text)
        {
            ZembraLog.Log(Tag, "The network versions file was not found");
            return;
        }

        try
        {
            if (JsonSerializer.Deserialize<NetworkVersionsData>(text)?.networks is not { } networks)
            {
                ZembraLog.Log(Tag, "The network versions data does not parse");
                return;
            }

            foreach (var (name, versions) in networks)
                ZembraLog.LogCustomKey(
                    $"mediation_network_{name.ToLowerInvariant()}_android_adapter",
                    versions?.android
                );
        }
        catch (Exception problem)
        {
            ZembraLog.LogError(Tag, "The network versions could not be reported: " + problem.Message);
        }
    }
}
