namespace ZembraSocial.Chat.Core;

static class ChatChannels
{
    /// <summary>The message type that joins a channel.</summary>
    public const string Connect = "connect";

    public static string OfPlayer(string socialId) => "player_" + socialId;

    public static string OfTeam(string teamId) => "team_" + teamId;
}
