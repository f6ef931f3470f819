/*
 * Keeps two rolling lists, oldest first, with the eCPMs of shown interstitials and rewarded
 * videos, and saves both as JSON in one file. TrackShownEcpm appends a valid value, trims the list
 * to the remote window and saves. LoadPersistedRecentEcpms reads the file once and fills only a
 * list that is still empty. Readers cut to the window again, since a restored list may hold up to
 * 20 values while the window can be smaller.
 */
using System.Text.Json;

namespace Brakmoor.Publisher;

// The eCPMs of the last few ads shown. They ride with every full-screen report and feed the no-fill guard.
public sealed partial class QLAdvertisementManager
{
    const int MaxRecentEcpmCount = 20;
    const double MaxValidEcpm = 10000;
    const string RecentEcpmsFileName = "recent_shown_ecpms";

    readonly List<double> _recentShownInterstitialEcpms = [];
    readonly List<double> _recentShownRewardedEcpms = [];
    bool _recentEcpmsLoaded;

    public sealed record RecentEcpmSnapshot(List<double>? interstitialEcpms, List<double>? rewardedEcpms);

    static bool IsValidEcpm(double eCPM) => eCPM is > 0 and <= MaxValidEcpm;

    /// <summary>
    /// Clamped so that a remote 0 still keeps 1 value and a remote 50 keeps 20.
    /// </summary>
    static int GetRecentEcpmWindowSize() =>
        Math.Clamp(Remote.GetInt("tessel_recent_shown_ecpm_count", 3), 1, MaxRecentEcpmCount);

    static List<double> GetRecentEcpmWindow(List<double> ecpms) => [.. ecpms.TakeLast(GetRecentEcpmWindowSize())];

    /// <summary>
    /// Removes from the front, where the oldest are: 5 values with a count of 3 lose 2, and a
    /// shorter list loses none.
    /// </summary>
    static void KeepLast(List<double> ecpms, int count) => ecpms.RemoveRange(0, Math.Max(ecpms.Count - count, 0));

    static void RestoreRecentEcpms(List<double> target, List<double>? persisted)
    {
        // Values tracked in this run are newer than the file, so they win over it.
        if (persisted is null || target.Count > 0)
            return;

        target.AddRange(persisted.Where(IsValidEcpm));
        KeepLast(target, MaxRecentEcpmCount);
    }

    void TrackShownEcpm(List<double> ecpms, double eCPM)
    {
        if (!IsValidEcpm(eCPM))
            return;

        ecpms.Add(eCPM);
        KeepLast(ecpms, GetRecentEcpmWindowSize());
        PersistRecentEcpms();
    }

    double GetRecentRewardedEcpmAverage()
    {
        // Takes the newest values: a window of 3 over 4, 6, 8, 10 averages 6, 8 and 10 to 8. An
        // empty list gives 0, which the no-fill guard treats as no history.
        var count = Math.Min(GetRecentEcpmWindowSize(), _recentShownRewardedEcpms.Count);
        var sum = 0.0;
        for (var i = count; i > 0; i--)
            sum += _recentShownRewardedEcpms[^i];
        return count == 0 ? 0 : sum / count;
    }

    void ApplyRecentEcpms(Ilrd record)
    {
        // The window is a new list, so later shows do not alter a record already filled. An empty
        // history leaves the field unset.
        if (_recentShownInterstitialEcpms.Count > 0)
            record.recentInterstitialEcpms = GetRecentEcpmWindow(_recentShownInterstitialEcpms);
        if (_recentShownRewardedEcpms.Count > 0)
            record.recentRewardedEcpms = GetRecentEcpmWindow(_recentShownRewardedEcpms);
    }

    void PersistRecentEcpms()
    {
        try
        {
            var snapshot = new RecentEcpmSnapshot(_recentShownInterstitialEcpms, _recentShownRewardedEcpms);
            Utils.SaveToFile(RecentEcpmsFileName, JsonSerializer.Serialize(snapshot));
        }
        catch (Exception problem)
        {
            // A failed save costs only the history of the next start; the lists in memory stay
            // usable.
            ZembraLog.LogError(EventsTag, "Failed to persist recent ecpms: " + problem.Message);
        }
    }

    void LoadPersistedRecentEcpms()
    {
        if (_recentEcpmsLoaded)
            return;

        // Set before the read, so a missing or broken file is not tried again in this run.
        _recentEcpmsLoaded = true;
        var text = Utils.IsFileExists(RecentEcpmsFileName) ? Utils.ReadFromFile(RecentEcpmsFileName) : null;
        if (string.IsNullOrWhiteSpace(text))
            return;

        try
        {
            var snapshot = JsonSerializer.Deserialize<RecentEcpmSnapshot>(text);
            RestoreRecentEcpms(_recentShownInterstitialEcpms, snapshot?.interstitialEcpms);
            RestoreRecentEcpms(_recentShownRewardedEcpms, snapshot?.rewardedEcpms);
        }
        catch (JsonException problem)
        {
            ZembraLog.LogError(EventsTag, "Failed to load persisted recent ecpms: " + problem.Message);
            // Text that does not parse would fail at the next start as well, so the file goes and
            // a later show writes a new one.
            Utils.DeleteFile(RecentEcpmsFileName);
        }
    }
}
