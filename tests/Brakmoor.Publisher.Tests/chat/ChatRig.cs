using Brakmoor.Publisher.Tests.SocialClient;

namespace Brakmoor.Publisher.Tests.Chat;

/// <summary>The app against a chat server. Whatever a test did, the token must not have reached the log.</summary>
class ChatRig : SocialRig
{
    protected ChatRig()
        : this(new()) { }

    ChatRig(ChatServer chat)
        : base(chat.Serve) => Chat = chat;

    public ChatServer Chat { get; }

    /// <summary>What the game has been told, in order.</summary>
    public List<string> News { get; } = [];

    public override void Dispose()
    {
        base.Dispose();
        Assert.DoesNotContain("token=", LogText);
        if (Chat.Token != "")
            Assert.DoesNotContain(Chat.Token, LogText);
    }
}
