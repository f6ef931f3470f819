/*
 * Forwards the game's calls to TeamService and decides what a failure looks like to the game.
 * Reads go through AnyFailure.Or, which takes the value to give back instead; the co-op and war
 * writes go through PassOn, and CreateTeam has a catch of its own to log more detail. Team records
 * from the server become Team objects here, inside the guarded call, so a bad record counts as a
 * failure too. The class holds no teams and no handlers: its events hand each subscription to the
 * TeamService event of the same name.
 */
using Brakmoor.Publisher;
using Brakmoor.Publisher.SocialClient;
using ZembraSocial.Chat.Model;

namespace ZembraSocial.Team;

// Declared here, because outside this namespace its own name would win.
using Team = Brakmoor.Publisher.SocialClient.Team;

/// <summary>
/// The game's entry to teams, co-op events and wars. A read never fails: it logs and gives an empty result. A write
/// logs its failure and passes it on.
/// </summary>
public static class TeamManager
{
    const string Tag = "TeamManager";

    static readonly FailurePolicy AnyFailure = new(Tag);

    /// <summary>
    /// Adding and removing go straight to the TeamService event, so a handler added here can be
    /// removed there and the reverse. That event is static and keeps its handlers alive until they
    /// are removed.
    /// </summary>
    public static event Action? OnTeamJoined
    {
        add => TeamService.OnTeamJoined += value;
        remove => TeamService.OnTeamJoined -= value;
    }

    public static event Action? OnPlayerKicked
    {
        add => TeamService.OnPlayerKicked += value;
        remove => TeamService.OnPlayerKicked -= value;
    }

    public static event Action<JoinAcceptMessage>? OnMemberJoined
    {
        add => TeamService.OnMemberJoined += value;
        remove => TeamService.OnMemberJoined -= value;
    }

    public static event Action<MemberLeftMessage>? OnMemberLeft
    {
        add => TeamService.OnMemberLeft += value;
        remove => TeamService.OnMemberLeft -= value;
    }

    public static event Action<MemberRoleUpdatedMessage>? OnMemberRoleUpdated
    {
        add => TeamService.OnMemberRoleUpdated += value;
        remove => TeamService.OnMemberRoleUpdated -= value;
    }

    /// <summary>
    /// The empty term is what makes TeamApi.ListTeamsAsync ask for suggestions rather than search.
    /// Search with a null or empty term therefore sends the same request.
    /// </summary>
    public static Task<List<Team>> SuggestedTeams() => ListTeams("", "Error getting suggested teams: ");

    public static Task<List<Team>> Search(string? term) => ListTeams(term, "Error searching teams: ");

    public static async Task<Team> CreateTeam(
        string name,
        int badge,
        string? description,
        int type,
        int requiredLevel,
        int capacity = 0
    )
    {
        try
        {
            // The conversion stays inside the try so that an answer without a record is logged as
            // well. The cast to TeamType checks nothing: a number that the enum lacks travels on
            // to the request as it is.
            return TeamService.FromTeamResponse(
                await TeamService.CreateTeamAsync(name, capacity, requiredLevel, (TeamType)type, badge, description)
            );
        }
        catch (Exception failure)
        {
            // TeamService lets a refusal through and wraps other failures, and both are
            // TeamOperationException. The plain message is left for the InvalidDataException that
            // FromTeamResponse throws.
            var details = failure is TeamOperationException refusal
                ? $"http={refusal.HttpStatus} code={refusal.ErrorCode} msg=\"{refusal.Message}\" body=\"{refusal.Body}\""
                : failure.Message;
            ZembraLog.LogError(Tag, $"Error creating team: {details}");
            throw;
        }
    }

    /// <summary>After a failure, an empty team without an id.</summary>
    public static Task<Team> GetTeam(string? teamId) =>
        AnyFailure.Or(
            new Team(),
            "Error getting team: ",
            async () => TeamService.FromTeamResponse(await TeamService.GetTeamAsync(teamId))
        );

    public static Task<string> GetMyTeamId() =>
        AnyFailure.Or("", "Error getting my team ID: ", TeamService.GetMyTeamIdAsync);

    /// <summary>The ids of the teams that the local player has asked to join.</summary>
    public static Task<List<string?>> GetMyJoinRequests() =>
        AnyFailure.Or([], "Error getting my join requests : ", TeamService.GetPlayerJoinRequestsAsync);

    /// <summary>
    /// Asks whether the server is healthy; the player's own isOnline flag plays no part.
    /// </summary>
    public static Task<bool> IsUserOnline() =>
        AnyFailure.Or(false, "Error checking online status: ", TeamService.IsServerHealthyAsync);

    /// <summary>
    /// The empty record is only the fallback for a failure. The result type still allows null, for
    /// an answer that holds no record.
    /// </summary>
    public static Task<TeamCoopEventResponse?> GetTeamCoopEvent(int coopEventId, int offset = 0) =>
        AnyFailure.Or(
            new(),
            $"Error getting Coop Event {coopEventId}: ",
            () => TeamService.GetTeamCoopEventAsync(coopEventId, offset)
        );

    public static Task IncrementTeamCoopEvent(int coopEventId, int score) =>
        AnyFailure.PassOn(
            $"Error incrementing Coop Event {coopEventId} by {score}: ",
            () => TeamService.IncrementTeamCoopEventAsync(coopEventId, score)
        );

    public static Task SetTeamCoopEventClaimed(int coopEventId, int rewardId, int scheduleId) =>
        AnyFailure.PassOn(
            $"Error setting Coop Event {coopEventId} reward {rewardId} claimed: ",
            () => TeamService.SetTeamCoopEventClaimedAsync(coopEventId, rewardId, scheduleId)
        );

    public static Task<TeamCoopEventResponse?> CheckTeamCoopEventRewards(int coopEventId) =>
        AnyFailure.Or(
            new(),
            "Error checking rewards Coop Event: ",
            () => TeamService.CheckTeamCoopEventRewardsAsync(coopEventId)
        );

    public static Task<TeamTopStatResponse?> GetTeamTopStat(string statMetaId, int limit = 100) =>
        AnyFailure.Or(
            [],
            $"Error getting team top stat for {statMetaId}: ",
            () => TeamService.GetTeamTopStatAsync(statMetaId, limit)
        );

    public static Task<PlayerTopStatResponse?> GetPlayerTopStat(string statMetaId, int limit = 100) =>
        AnyFailure.Or(
            [],
            $"Error getting player top stat for {statMetaId}: ",
            () => TeamService.GetPlayerTopStatAsync(statMetaId, limit)
        );

    /// <summary>
    /// Null stands for a failure and also for an answer without a state, so the caller can't tell
    /// the two apart.
    /// </summary>
    public static Task<WarState?> GetWarState(string teamWarId) =>
        AnyFailure.Or(null, "Error getting team war state: ", () => TeamService.GetWarStateAsync(teamWarId));

    public static Task<WarRanking?> GetWarRanking(string teamWarId, string? teamId = null) =>
        AnyFailure.Or(
            null,
            "Error getting team war ranking: ",
            () => TeamService.GetWarRankingAsync(teamWarId, teamId)
        );

    public static Task<WarRanking?> GetWarPhaseRanking(string teamWarId, int phase, string? teamId = null) =>
        AnyFailure.Or(
            null,
            "Error getting team war phase ranking: ",
            () => TeamService.GetWarPhaseRankingAsync(teamWarId, phase, teamId)
        );

    public static Task AddWarScore(string teamWarId, long score, int phase) =>
        AnyFailure.PassOn("Error adding team war score: ", () => TeamService.AddWarScoreAsync(teamWarId, score, phase));

    /// <summary>
    /// One unsound record empties the whole list: if the third of ten teams has a member without
    /// player details, FromTeamResponse throws, ConvertAll stops and the caller gets no teams.
    /// </summary>
    static Task<List<Team>> ListTeams(string? term, string logPrefix) =>
        AnyFailure.Or(
            [],
            logPrefix,
            async () => (await TeamService.GetTeamsAsync(term)).ConvertAll(TeamService.FromTeamResponse)
        );
}
