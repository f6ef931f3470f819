namespace Brakmoor.Publisher;

/// <summary>Sends milestones to the attribution SDK: the built-in ones, and those that the server describes.</summary>
public sealed class QuillonEventUtils
{
    const string Tag = "[QuillonEventUtils]";
    const string SentTokensKey = "QL_Sent_Tokens";
    const string MinutesPlayedKey = "QL_PlayTime_Counter_v2";

    static QuillonEventUtils? instance;

    readonly HashSet<string> sentTokens =
    [
        .. Prefs.GetString(SentTokensKey).Split(',', StringSplitOptions.RemoveEmptyEntries),
    ];
    bool isNewSession = true;

    static MetaDataUtils Counters => MetaDataUtils.GetInstance();

    public static QuillonEventUtils GetInstance() => instance ??= new();

    public void SendInterstitialEvents()
    {
        var token = Counters.GetTotalInterstitialCount() switch
        {
            10 => AttributionTokens.FullScreenWatched_10,
            25 => AttributionTokens.FullScreenWatched_25,
            50 => AttributionTokens.FullScreenWatched_50,
            _ => "",
        };
        Counters.CountInterstitial();
        Send(token);
        CheckDynamicEvents();
    }

    public void SendRewardedEvents()
    {
        var token = Counters.GetTotalRewardedCount() switch
        {
            10 => AttributionTokens.RewardedWatched_10,
            25 => AttributionTokens.RewardedWatched_25,
            50 => AttributionTokens.RewardedWatched_50,
            _ => "",
        };
        Counters.CountRewarded();
        Send(token);
        CheckDynamicEvents();
    }

    public void SendRevenueEvents(float revenue)
    {
        var token = revenue switch
        {
            >= 10 => AttributionTokens.Revenue_10,
            >= 5 => AttributionTokens.Revenue_5,
            >= 2 => AttributionTokens.Revenue_2,
            >= 1 => AttributionTokens.Revenue_1,
            _ => null,
        };
        if (token is null)
            return;

        Send(token);
        CheckDynamicEvents();
    }

    public void CheckDynamicEvents()
    {
        if (ZembraCore.Instance?.OpenResponse is not { } response)
            return;

        if (!response.internal_config.dynamic_events_enabled)
            ZembraLog.Log(Tag, "Dynamic events are disabled");
        else if (response.dynamic_events.Count == 0)
            ZembraLog.Log(Tag, "No dynamic events to check");
        else
            SendThoseThatHold(response.dynamic_events);
    }

    internal void SetMinutesPlayed(int minutes) => Prefs.SetInt(MinutesPlayedKey, minutes);

    void SendThoseThatHold(List<DynamicEvent> events)
    {
        var variables = new Dictionary<string, object>
        {
            ["level"] = Counters.GetCurrentLevel(),
            ["levelCompleteCount"] = Counters.GetLevelCompleteCount(),
            ["totalInterstitialCount"] = Counters.GetTotalInterstitialCount(),
            ["totalRewardedCount"] = Counters.GetTotalRewardedCount(),
            ["timespend"] = Prefs.GetInt(MinutesPlayedKey),
            ["ltv"] = LtvManager.GetInstance().LifeTimeRevenue,
            ["newSession"] = isNewSession,
        };
        isNewSession = false;

        foreach (var milestone in events)
        {
            if (milestone.send_once && sentTokens.Contains(milestone.token))
                continue;
            if (!ExpressionParser.EvaluateExpression(variables, milestone.expression))
                continue;

            Send(milestone.token);
            if (milestone.send_once && sentTokens.Add(milestone.token))
                Prefs.SetString(SentTokensKey, string.Join(',', sentTokens));
        }
    }

    static void Send(string token)
    {
        if (token == "")
            ZembraLog.Log(Tag, "Token is not filled, no condition is matched");
        else if (token.Contains("TEMP_TESSEL"))
            ZembraLog.Log(Tag, "Token is not injected. Make sure you imported the tessel correctly.");
        else
            Platform.Attribution?.TrackEvent(token);
    }
}
