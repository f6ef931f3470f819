using Brakmoor.Publisher.SocialClient;

namespace ZembraSocial.Chat.Model;

public enum ChatMessageType
{
    TEXT = 0,
    HELP = 1,
    REWARD = 2,
    JOIN_REQUEST = 3,
    JOIN_ACCEPT = 4,
    TEAM_UPDATES = 5,
    JOIN_REJECT = 6,
    KICK = 7,
    MEMBER_LEFT = 8,
    MEMBER_ROLE_UPDATED = 9,
}

/// <summary>One item of a channel's message list.</summary>
public abstract class ChatMessage(ChatMessageType type)
{
    public string? ID { get; set; }
    public string? Channel { get; set; }

    /// <summary>Only the id, the name and the picture are known.</summary>
    public TeamMember? Sender { get; set; }
    public ChatMessageType Type { get; set; } = type;

    /// <summary>The server's value; UTC ticks for a join request, which is built locally.</summary>
    public long CreatedAt { get; set; }
    public long UpdatedAt { get; set; }
}

public sealed class TextMessage() : ChatMessage(ChatMessageType.TEXT)
{
    public string? Text { get; set; }
}

public sealed class HelpMessage(int requestedAmount) : ChatMessage(ChatMessageType.HELP)
{
    public int Max { get; set; } = requestedAmount;
    public int Received { get; set; }
    public List<string> Senders { get; set; } = [];
    public bool IsHelpedByMe { get; set; }

    public void Help() => IsHelpedByMe = true;
}

public sealed class RewardMessage() : ChatMessage(ChatMessageType.REWARD)
{
    public string? RewardId { get; set; }
    public int MaxReceiver { get; set; }
    public List<string> Receivers { get; set; } = [];
    public bool IsClaimedByMe { get; set; }

    public void Claim() => IsClaimedByMe = true;
}
