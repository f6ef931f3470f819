namespace Brakmoor.Publisher;

public enum QLRewardedAdResult
{
    Failed,
    Skipped,
    Finished,
}
