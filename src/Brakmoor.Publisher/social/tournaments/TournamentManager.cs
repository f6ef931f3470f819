namespace Brakmoor.Publisher.SocialClient;

/// <summary>The entry to tournaments. It has a start of its own, apart from <see cref="Social.Init"/>.</summary>
public static class TournamentManager
{
    public static event Action? OnTournamentsUpdated
    {
        add => Service.OnTournamentsUpdated += value;
        remove => Service.OnTournamentsUpdated -= value;
    }

    static TournamentManagerService Service => field ??= new();

    /// <summary>Always completes: without a network, with whatever was stored.</summary>
    public static void Init(Action? onInitialized) => Service.Init(onInitialized);

    public static List<Tournament>? GetTournaments() => Service.GetTournaments();

    public static Tournament? GetTournamentById(int tournamentId) => Service.GetTournamentById(tournamentId);

    /// <summary>The latest finished run of that tournament.</summary>
    public static TournamentResult? GetTournamentResultById(int tournamentId) =>
        Service.GetTournamentResultById(tournamentId);

    /// <summary>An estimate, in Unix seconds.</summary>
    public static long GetServerTime() => Service.GetServerTime();

    public static void IsOnline(Action<bool>? onResult) => Service.IsOnline(onResult);
}
