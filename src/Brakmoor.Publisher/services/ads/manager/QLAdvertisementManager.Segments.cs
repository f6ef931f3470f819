namespace Brakmoor.Publisher;

public sealed partial class QLAdvertisementManager
{
    static long GetTimeSpentInMinutes() => TimeSpentMs / 60_000;

    static Dictionary<string, object> SegmentVariables()
    {
        var (ltv, counters) = (LtvManager.GetInstance(), MetaDataUtils.GetInstance());
        return new()
        {
            ["isBuyer"] = ltv.IsBuyer,
            ["level"] = counters.GetCurrentLevel(),
            ["totalInterstitialCount"] = counters.GetTotalInterstitialCount(),
            ["totalRewardedCount"] = counters.GetTotalRewardedCount(),
            ["timespend"] = GetTimeSpentInMinutes(),
            ["ltv"] = ltv.LifeTimeRevenue,
        };
    }

    static MediationSegment? MatchSegment(SegmentConfig.Segment group, Dictionary<string, object> variables)
    {
        var matches = group.categories.FindAll(category =>
            category.condition != "" && ExpressionParser.EvaluateExpression(variables, category.condition)
        );
        if (matches.Count == 0)
            return null;

        foreach (var match in matches)
            ZembraLog.Log(
                MediationTag,
                $"User matched category '{match.name}' (ID: {match.category_id}) in segment '{group.name}'"
            );

        var ids = matches.ConvertAll(category => category.category_id);
        ZembraLog.Log(
            MediationTag,
            $"Added segment '{group.name}' (ID: {group.segment_id}) with categories: {string.Join(", ", ids)}"
        );
        return new(group.segment_id, ids);
    }

    /// <summary>Tells the mediation SDK which of the server's segments the user falls into.</summary>
    void SetSegmentTargeting()
    {
        if (Server?.segment_config.segments is not { Count: > 0 } groups)
        {
            ZembraLog.Log(MediationTag, "Invalid segment configuration");
            return;
        }

        try
        {
            var variables = SegmentVariables();
            var segments = groups.Select(group => MatchSegment(group, variables)).OfType<MediationSegment>().ToList();
            if (segments.Count == 0)
            {
                ZembraLog.Log(MediationTag, "No matching categories found for user in any segment group");
                return;
            }

            mediation.SetSegmentCollection(segments);
            ZembraLog.Log(MediationTag, "Successfully set segment collection");
        }
        catch (Exception problem)
        {
            ZembraLog.LogError(MediationTag, "Error in segment targeting: " + problem.Message);
        }
    }
}
