using ZembraSocial.Chat.Core;
using ZembraSocial.Chat.TeamChat;

namespace Brakmoor.Publisher.SocialClient;

public sealed class SocialConfig(ZembraEnvironment zembraEnvironment)
{
    public ZembraEnvironment zembraEnvironment = zembraEnvironment;
}

/// <summary>The entry to the social client: it signs the local player in, keeps the profile and opens the chat.</summary>
public sealed class Social
{
    static Social? instance;

    readonly SocialInternal state = new();

    Social() { }

    public static Social Instance => LazyInitializer.EnsureInitialized(ref instance, () => new());

    public Action? OnInitializeCallback { get; set; }
    public Action<string>? OnInitializeFailedCallback { get; set; }

    public SocialConfig SocialConfig => state.SocialConfig;

    /// <summary>The SDK must have started. With no answer from the server, a stored player still counts as a success.</summary>
    public void Init(SocialConfig socialConfig) =>
        state.Init(
            socialConfig,
            () =>
            {
                OpenChat();
                OnInitializeCallback?.Invoke();
            },
            error => OnInitializeFailedCallback?.Invoke(error)
        );

    /// <summary>A copy of the local player; an empty one before the first sign-in.</summary>
    public Player GetPlayer() => state.GetPlayer();

    /// <param name="onFailed">The server refused, with its message.</param>
    /// <param name="onError">No usable answer came.</param>
    public void GetPlayer(
        string? socialId,
        Action<Player>? response,
        Action<string>? onFailed,
        Action<string>? onError,
        bool forceRefresh = false
    ) => state.GetPlayer(socialId, response, onFailed, onError, forceRefresh);

    /// <summary>Sends the profile fields. The local player becomes the server's record, never the given one.</summary>
    public void UpdatePlayer(Player newPlayer, Action? onSuccess, Action<string>? onFailed, Action<string>? onError) =>
        state.UpdatePlayer(newPlayer, onSuccess, onFailed, onError);

    static void OpenChat()
    {
        var remote = RemoteConfig.GetInstance();
        if (remote.GetBool("zembra_team_chat_enabled", false))
            _ = TeamChatManager.GetCurrentTeamChatAsync();
        else if (remote.GetBool("zembra_chat_enabled", false))
            _ = ZembraChat.ConnectAsync();
    }
}
