/*
 * Signs the local player in, keeps the record in memory and in the key-value store, and passes
 * lookups of other players to a cache. Init sets the configuration and then asks the server
 * through SocialOps. A good answer replaces the stored player, while a failure falls back on the
 * stored one if it has an id. Callbacks of the requests run later, on the main loop.
 */
namespace Brakmoor.Publisher.SocialClient;

/// <summary>The state behind <see cref="Social"/>: the configuration, the local player and the other players seen.</summary>
public sealed class SocialInternal : SocialDataStore
{
    internal const string Tag = "Social";
    internal const string NoPlayer = "The response holds no player";
    /// <summary>
    /// Load and Save add their prefix, so the record lies under
    /// "SocialDataStorePlayerDataStoreKey". With a changed key, players already stored would no
    /// longer be found.
    /// </summary>
    const string PlayerDataStoreKey = "PlayerDataStoreKey";

    readonly SocialOps socialOps = new();
    readonly SocialIdPlayerCache playerCache = new();
    Player? player;

    public SocialConfig SocialConfig { get; private set; } = new(ZembraEnvironment.Production);

    /// <summary>The server has answered. A start that fell back on the stored player may be tried again.</summary>
    public bool IsInitialized { get; private set; }

    public Player Player
    {
        // The store is read on first use only. With nothing stored, an empty player is kept in
        // memory but not saved.
        get => player ??= Load<Player>(PlayerDataStoreKey) ?? new();
        set => Save(PlayerDataStoreKey, player = value);
    }

    public void Init(SocialConfig socialConfig, Action? onSuccess, Action<string>? onError)
    {
        // This must come before the request is built, because Endpoints picks its addresses by
        // this environment.
        SocialConfig = socialConfig;
        if (IsInitialized)
            Fail("Multiple init requested");
        else
            InitPlayer(onSuccess, Fail);

        void Fail(string error)
        {
            onError?.Invoke(error);
            ZembraLog.Log(Tag, error);
        }
    }

    public void InitPlayer(Action? onResponse, Action<string>? onError)
    {
        Start(socialOps.GetPlayer(Accept, FallBack));

        void Accept(GenericResponse<Player> response)
        {
            if (response.data is not { HasSocialId: true } received)
            {
                FallBack(NoPlayer);
                return;
            }

            Player = received;
            onResponse?.Invoke();
            IsInitialized = true;
        }

        void FallBack(string error)
        {
            ZembraLog.Log(Tag, error);
            IsInitialized = false;
            // After a timeout, a stored player with an id gives success while IsInitialized stays
            // false, so a later Init still gets past its guard.
            if (Player.HasSocialId)
                onResponse?.Invoke();
            else
                onError?.Invoke(error);
        }
    }

    public void UpdatePlayer(Player newPlayer, Action? onSuccess, Action<string>? onFailed, Action<string>? onError)
    {
        Start(
            socialOps.UpdatePlayer(
                newPlayer,
                response => HandleResponse(response, Accept, onError),
                MessageTo(onFailed),
                onError
            )
        );

        void Accept(Player? saved)
        {
            // Status 201 arrives here as null. The update still succeeds, but the current player
            // stays, as there is no record to replace it.
            if (saved is { HasSocialId: true })
                Player = saved;
            onSuccess?.Invoke();
        }
    }

    public Player GetPlayer() => Player.Clone();

    /// <summary>The local player itself, not a copy.</summary>
    public Task<Player> GetPlayerAsync() => Task.FromResult(Player);

    public void GetPlayer(
        string? socialId,
        Action<Player>? onResponse,
        Action<string>? onFailed,
        Action<string>? onError,
        bool forceRefresh
    ) => playerCache.GetPlayer(socialId, onResponse, onFailed, onError, forceRefresh);
}
