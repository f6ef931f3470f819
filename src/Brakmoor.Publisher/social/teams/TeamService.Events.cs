using ZembraSocial.Chat.Model;

namespace Brakmoor.Publisher.SocialClient;

// News of membership. Most of it is pushed by the server, and the chat passes it on through the triggers.
public static partial class TeamService
{
    public static event Action? OnTeamJoined;
    public static event Action? OnPlayerKicked;

    /// <summary>The local player has left or was kicked, so the team's chat should shut down.</summary>
    public static event Action? OnDispose;
    public static event Action<JoinAcceptMessage>? OnMemberJoined;
    public static event Action<MemberLeftMessage>? OnMemberLeft;
    public static event Action<MemberRoleUpdatedMessage>? OnMemberRoleUpdated;

    public static void TriggerTeamJoined() => OnTeamJoined?.Invoke();

    public static void TriggerPlayerKicked() => OnPlayerKicked?.Invoke();

    public static void TriggerDispose() => OnDispose?.Invoke();

    public static void TriggerMemberJoined(JoinAcceptMessage? message) => Raise(OnMemberJoined, message);

    public static void TriggerMemberLeft(MemberLeftMessage? message) => Raise(OnMemberLeft, message);

    public static void TriggerMemberRoleUpdated(MemberRoleUpdatedMessage? message) =>
        Raise(OnMemberRoleUpdated, message);

    static void Raise<T>(Action<T>? handlers, T? message)
        where T : ChatMessage
    {
        if (message is not null)
            handlers?.Invoke(message);
    }
}
