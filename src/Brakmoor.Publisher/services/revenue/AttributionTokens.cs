namespace Brakmoor.Publisher;

/// <summary>The tokens of the SDK's built-in milestones. This game fills none, and uses dynamic events.</summary>
public static class AttributionTokens
{
    public const string FullScreenWatched_10 = "";
    public const string FullScreenWatched_25 = "";
    public const string FullScreenWatched_50 = "";
    public const string Level_20 = "";
    public const string Level_50 = "";
    public const string Level_100 = "";
    public const string Level_200 = "";
    public const string Level_300 = "";
    public const string Level_500 = "";
    public const string Level_1000 = "";
    public const string RewardedWatched_10 = "";
    public const string RewardedWatched_25 = "";
    public const string RewardedWatched_50 = "";
    public const string Timespend_30 = "";
    public const string Timespend_60 = "";
    public const string Timespend_120 = "";
    public const string Timespend_210 = "";
    public const string Revenue_1 = "";
    public const string Revenue_2 = "";
    public const string Revenue_5 = "";
    public const string Revenue_10 = "";
    public const string Ds_payment = "";
}
