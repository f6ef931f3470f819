/*
 * Builds the addresses of the social back end from origins held in the SDK's settings. Two fixed
 * instances differ only in the suffix of the setting names, and Current chooses between them by
 * the configured environment. Each address is put together anew when read: a group's root extends
 * Api, and the single endpoints extend that root. Changing a root therefore moves everything built
 * on it.
 */
namespace Brakmoor.Publisher.SocialClient;

/// <summary>Every address of the social back end in one environment. Only the origins differ, and they are settings.</summary>
public sealed class SocialEndpoints
{
    public static readonly SocialEndpoints SocialConst = new(settingSuffix: "");
    public static readonly SocialEndpoints SocialConstDev = new(settingSuffix: "_dev");

    /// <summary>
    /// Added to each setting's name, not to the address: "social_chat_origin" is read as
    /// "social_chat_origin_dev" by the development instance.
    /// </summary>
    readonly string settingSuffix;

    SocialEndpoints(string settingSuffix) => this.settingSuffix = settingSuffix;

    /// <summary>
    /// Evaluated at each read, so it follows a configuration set by Init. Any environment other
    /// than Production gets the development instance.
    /// </summary>
    public static SocialEndpoints Current =>
        GenericResponseOps.IsProductionEnvironment() ? SocialConst : SocialConstDev;

    /// <summary>
    /// The bare origin of the proxy, which is also the base of Api. The health check thus goes to
    /// the root, outside "/proxy/api/v1".
    /// </summary>
    public string HealthCheckEp => Origin("social_proxy_origin");
    public string Api => HealthCheckEp + "/proxy/api/v1";
    public string ChatEp => Origin("social_chat_origin") + "/chat_server/api/v1";
    public string ReportURL => Origin("social_liveops_origin") + "/social";
    /// <summary>
    /// ReportManager reads this from an instance it picks by a remote switch, so it may differ from
    /// the environment that Current follows.
    /// </summary>
    public string ReportPage => Origin("social_report_origin") + "/report_server/report";

    public string PlayerApi => Api + "/player";
    /// <summary>
    /// Fetching the profile posts to the group's root itself, while saving it posts to
    /// "/player/save" below Api.
    /// </summary>
    public string PlayerEp => PlayerApi;
    public string PlayerUp => PlayerApi + "/save";
    /// <summary>
    /// A template, not a finished address. The caller must replace "{socialId}" with the escaped
    /// id, so that "42" gives "/player/42/detail".
    /// </summary>
    public string GetPlayerWithSocialIDEp => PlayerApi + "/{socialId}/detail";
    public string UpdatePlayerStatEp => PlayerApi + "/update_stat";
    public string PlayerTopStatEp => PlayerApi + "/top_stat";

    public string LeaderboardEp => Api + "/leaderboard";
    /// <summary>
    /// The "{id}" is literal text here too, and must be replaced before the address is used.
    /// </summary>
    public string PlayerScoreEp => LeaderboardEp + "/{id}/score";
    public string BoardEp => LeaderboardEp + "/get_board_ext";
    public string EventGroupEp => LeaderboardEp + "/get_group";
    public string UserEp => LeaderboardEp + "/get_user";

    public string TournamentEp => Api + "/tournament";
    public string TournamentsAll => TournamentEp + "/all";
    public string TournamentsMine => TournamentEp + "/mine";
    public string TournamentsResult => TournamentEp + "/result";
    public string TournamentAddScoreEp => TournamentEp + "/score";
    public string TournamentAddScoresEp => TournamentEp + "/scores";
    public string TournamentInit => TournamentEp + "/init";
    public string TournamentGetBoardEp => TournamentEp + "/get_board";
    public string TournamentJoinEp => TournamentEp + "/join";
    /// <summary>
    /// Claiming lies one level below the result's address, unlike the other tournament calls, which
    /// sit directly under the root.
    /// </summary>
    public string TournamentClaimEp => TournamentEp + "/result/claim";
    public string TournamentRefreshEp => TournamentEp + "/refresh";
    public string TournamentGetStatesEp => TournamentEp + "/states";
    public string TournamentAddMatchEp => TournamentEp + "/add_match";
    public string TournamentListMatchesEp => TournamentEp + "/list_matches";

    public string HonorWallEp => Api + "/honorwall";
    public string HonorWallGrantEp => HonorWallEp + "/grant";

    public string TeamEp => Api + "/team";
    public string GetTeamsEp => TeamEp + "/suggest";
    public string SearchTeamsEp => TeamEp + "/search";
    public string GetTeamDetailEp => TeamEp + "/detail";
    public string JoinTeamEp => TeamEp + "/join";
    public string CreateTeamEp => TeamEp + "/create";
    public string UpdateTeamEp => TeamEp + "/update";
    public string LeaveTeamEp => TeamEp + "/leave";
    public string PromoteTeamMemberEp => TeamEp + "/promote_member";
    public string DemoteTeamMemberEp => TeamEp + "/demote_member";
    public string KickTeamMemberEp => TeamEp + "/kick_member";
    public string AcceptJoinEp => TeamEp + "/accept";
    public string RejectJoinEp => TeamEp + "/reject";
    public string JoinRequestsEp => TeamEp + "/join_requests";
    public string PlayerJoinRequestsEp => TeamEp + "/player_join_requests";
    /// <summary>
    /// The path has a level of its own for stats, "/stat/increment", whereas setting a team's stat
    /// uses the flat "/update_stat".
    /// </summary>
    public string IncrementStatEp => TeamEp + "/stat/increment";
    public string UpdateTeamStatEp => TeamEp + "/update_stat";
    public string TeamTopStatEp => TeamEp + "/top_stat";

    /// <summary>
    /// The inbox has no root property, so both of its addresses repeat "/inbox" and must be changed
    /// together.
    /// </summary>
    public string GetInboxEp => Api + "/inbox/get";
    public string InboxReadEp => Api + "/inbox/mark_as_read";

    public string TeamCoopEventEp => Api + "/team_coop_event";
    public string TeamCoopEventIncrementEp => TeamCoopEventEp + "/increment";
    public string TeamCoopEventSetClaimedEp => TeamCoopEventEp + "/set_claimed";
    public string TeamCoopEventCheckRewardsEp => TeamCoopEventEp + "/check_rewards";

    public string TeamWarEp => Api + "/team_war";
    public string TeamWarStateEp => TeamWarEp + "/state";
    public string TeamWarRankingEp => TeamWarEp + "/ranking";
    public string TeamWarPhaseRankingEp => TeamWarEp + "/phase_ranking";
    public string TeamWarAddScoreEp => TeamWarEp + "/add_score";

    /// <summary>
    /// The paths added to an origin begin with a slash, so slashes at its end are cut off to avoid
    /// a double one.
    /// </summary>
    string Origin(string setting) => ZembraCore.Settings.Get(setting + settingSuffix).TrimEnd('/');
}
