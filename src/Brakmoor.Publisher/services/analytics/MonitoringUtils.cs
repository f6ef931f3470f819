namespace Brakmoor.Publisher;

/// <param name="original_level">The game's own id of the level.</param>
/// <param name="level_time">When it started, in Unix milliseconds.</param>
public sealed record ZembraLevel(int level, string original_level, long level_time);

/// <summary>Knows the level that the game reported last.</summary>
public sealed class MonitoringUtils
{
    static MonitoringUtils? instance;

    /// <summary>Until a level starts in this run, it is the last one of the run before.</summary>
    public ZembraLevel currentLevel = new(
        MetaDataUtils.GetInstance().GetCurrentLevel(),
        MetaDataUtils.GetInstance().GetCurrentLevelId(),
        Utils.Timestamp()
    );

    internal long TimeInLevel => Utils.Timestamp() - currentLevel.level_time;

    public static MonitoringUtils GetInstance() => instance ??= new();
}
