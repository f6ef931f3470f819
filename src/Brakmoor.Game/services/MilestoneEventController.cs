/*
 * Counts watched ads in Prefs, so the totals outlast a run, and reports chosen totals and levels
 * to whichever platform adapters are present. The game calls the level and ad methods as things
 * happen, while the time report starts by itself on the first frame and loops from then on.
 */
using Brakmoor.Engine.SceneUtils;

namespace Brakmoor.Game;

/// <summary>Tells the outside SDKs of milestones: levels won, ads watched and minutes played.</summary>
public sealed class MilestoneEventController : PersistentSceneSingleton<MilestoneEventController>
{
    const float ReportSeconds = 300;

    static readonly int[] levelMilestones = [5, 10, 15, 20, 30, 40, 50, 60, 70, 80, 90, 100, 120, 150];
    static readonly int[] rwMilestones = [1, 2, 3, 5];
    static readonly int[] fsMilestones = [3, 5, 7, 10];

    /// <summary>
    /// Checked at each use, so an adapter that becomes ready late is picked up. Events before that
    /// are dropped, not queued.
    /// </summary>
    static ISocialNetworkAdapter? SocialNetwork =>
        Platform.SocialNetwork is { IsInitialized: true } ready ? ready : null;

    /// <summary>Tracks a milestone by the token that the settings hold for it, if they hold one.</summary>
    public static void TrackAttribution(string milestone)
    {
        if (ZembraCore.Settings.Get($"attribution_token_{milestone}") is { Length: > 0 } token)
            Platform.Attribution?.TrackEvent(token);
    }

    public static void LogCount(string name) => Platform.Analytics?.LogEvent(name, ("Count", 1));

    public void LevelCompletedMilestone(int level)
    {
        if (levelMilestones.Contains(level))
            SocialNetwork?.LogAppEvent("Level Completed", ("Level", level));
    }

    public void IncreaseRwWatchedCounter()
    {
        // The total moves up one at a time, so each milestone is met once: the third ad logs
        // "Watched3Rewarded" and the fourth logs nothing.
        var count = Prefs.AddInt("TotalRewardedWatched", 1);
        // Attribution has its own steps, apart from rwMilestones, and needs a token in the
        // settings for each.
        if (count is 15 or 20)
            TrackAttribution($"rewarded_{count}");
        if (rwMilestones.Contains(count))
            SocialNetwork?.LogAppEvent($"Watched{count}Rewarded");
    }

    public void IncreaseFsWatchedCounter()
    {
        var count = Prefs.AddInt("TotalFullScreenWatched", 1);
        if (fsMilestones.Contains(count))
            SocialNetwork?.LogAppEvent($"Watched{count}Fullscreen");
    }

    protected override void OnFirstFrame() => Run(ReportTimeSpent());

    static IEnumerator<Wait> ReportTimeSpent()
    {
        for (var timeSpentIndex = 1; ; timeSpentIndex++)
        {
            yield return Wait.Seconds(ReportSeconds);
            // The event's name is the minutes so far: the third round gives 3 * 300 / 60, sent as
            // "15". The count starts again with each run.
            SocialNetwork?.LogAppEvent($"{timeSpentIndex * ReportSeconds / 60}");
        }
    }
}
