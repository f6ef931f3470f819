/*
 * Turns a report on a player, a team or a chat message into a page address with a token in it, and
 * opens that address. The public report methods choose the type, the query field and the id, then
 * leave the rest to Report, which checks the id, has the address built and opened, and records an
 * event. The SDK must have started, because SocialUtils.Core throws without it.
 */
using System.Net;
using ZembraSocial.Chat.Util;

namespace Brakmoor.Publisher.SocialClient;

/// <summary>Opens the publisher's report page for a player, a team or a chat message.</summary>
public static class ReportManager
{
    public static void ReportPlayer(string? targetSocialId) =>
        Report("player", "target_social_id", targetSocialId, nameof(targetSocialId));

    public static void ReportTeam(string? targetTeamId) =>
        Report("team", "team_id", targetTeamId, nameof(targetTeamId));

    public static void ReportMessage(string? messageId, string? channel) =>
        Report("message", "message_id", messageId, nameof(messageId), $"&channel={WebUtility.UrlEncode(channel)}");

    /// <summary>The address carries a token, so it must never be logged.</summary>
    public static string BuildReportUrl(string type, string extraQuery)
    {
        // The page has a switch of its own, and does not follow the social environment.
        var useDevPage = RemoteConfig.GetInstance().GetBool("zembra_report_dev_enabled", false);
        var page = (useDevPage ? SocialEndpoints.SocialConstDev : SocialEndpoints.SocialConst).ReportPage;
        var core = SocialUtils.Core;
        var token = JwtHelper.GenerateJwtToken(
            core.userId,
            core.gameID,
            core.gameSecret,
            Social.Instance.GetPlayer().socialId
        );
        // Only the type is encoded here. extraQuery goes in as it is, so its values must be
        // encoded already: team id "a b" arrives as "team_id=a+b" and is followed by "&type=team".
        return $"{page}?{extraQuery}&type={WebUtility.UrlEncode(type)}&token={token}";
    }

    public static void OpenReportUrl(string url)
    {
        if (RemoteConfig.GetInstance().GetBool("zembra_report_webview_enabled", false))
            ZembraWebView.Open(url);
        else
            Platform.UrlOpener.Open(url);
    }

    static void Report(string type, string idField, string? id, string idName, string moreQuery = "")
    {
        var level = MonitoringUtils.GetInstance().currentLevel.level;
        if (string.IsNullOrEmpty(id))
        {
            // An empty id is counted under the same event as a null one, for example
            // "team_report_null_id", and no page opens.
            Zembra.Event($"{type}_report_null_id", level);
            ZembraLog.LogError("ReportManager", $"{idName} is null or empty");
            return;
        }

        OpenReportUrl(BuildReportUrl(type, $"{idField}={WebUtility.UrlEncode(id)}{moreQuery}"));
        Zembra.Event($"{type}_reported", level);
    }
}
