using System.Text.Json;

namespace Brakmoor.Publisher.SocialClient;

/// <summary>The last known tournament answers, kept in the key-value store. An unreadable one counts as absent.</summary>
public sealed partial class TournamentDataStore
{
    const string TournamentsKey = "TournamentResponseStoreKey";
    const string MyTournamentsKey = "MyTournamentsResponseKey";
    const string MyResultsKey = "MyTournamentResultsResponseKey";

    TournamentDataStore() { }

    public static TournamentDataStore Instance { get; } = new();

    public static bool Load<M>(string key, out M? loadedData)
    {
        loadedData = default;
        var text = Prefs.GetString(key);
        if (text == "")
            return false;

        try
        {
            loadedData = JsonSerializer.Deserialize<M>(text, SdkJson.Options);
            return true;
        }
        catch (Exception exception)
        {
            var tag = exception is JsonException ? "TournamentDataStoreInternalJson" : "TournamentDataStoreInternal";
            ZembraLog.LogError(tag, exception.Message);
            return false;
        }
    }

    public static void Save<M>(string key, M data) => Prefs.SetString(key, SdkJson.Write(data));

    public void SetTournaments(TournamentsResponse response) => Save(TournamentsKey, response);

    public TournamentsResponse? GetTournaments() => Read<TournamentsResponse>(TournamentsKey);

    public void SetMyTournamentsResponse(MyTournamentsResponse response) => Save(MyTournamentsKey, response);

    public MyTournamentsResponse? GetMyTournamentsResponse() => Read<MyTournamentsResponse>(MyTournamentsKey);

    public void SetMyTournamentResults(MyTournamentResultsResponse response) => Save(MyResultsKey, response);

    public MyTournamentResultsResponse? GetMyTournamentResults() => Read<MyTournamentResultsResponse>(MyResultsKey);

    public string PrepareBoardPrefKey(int tournamentId, int scheduleId) =>
        $"TournamentBoardResponseKey-{tournamentId}-{scheduleId}";

    public void SetTournamentBoardResponse(int tournamentId, int scheduleId, TournamentBoardResponse response) =>
        Save(PrepareBoardPrefKey(tournamentId, scheduleId), response);

    public TournamentBoardResponse? GetTournamentBoardResponse(int tournamentId, int scheduleId) =>
        Read<TournamentBoardResponse>(PrepareBoardPrefKey(tournamentId, scheduleId));

    static M? Read<M>(string key) => Load(key, out M? data) ? data : default;
}
