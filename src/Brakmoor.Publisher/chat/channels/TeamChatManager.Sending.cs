/*
 * Sends what the player does in the chat: texts, help requests, rewards, and answers to other
 * messages. Each public method picks a SendKind, judges its input and hands both to SendAsync,
 * which checks the connection, sends and waits for the acknowledgment. Help and claims go through
 * AnswerAsync, whose callback records the target id and marks the message once the acknowledgment
 * is there.
 */
using System.Runtime.CompilerServices;
using Brakmoor.Publisher;
using ZembraSocial.Chat.Model;

namespace ZembraSocial.Chat.TeamChat;

// A send lists nothing: the server's "created" event brings the message back to everyone.
public sealed partial class TeamChatManager
{
    const string TargetRequired = "Target message ID is required";

    /// <summary>
    /// The four strings are, in order, the message type, the text for bad input, the text for a
    /// missing acknowledgment and the prefix for a failure. The compiler cannot notice two of them
    /// swapped.
    /// </summary>
    static readonly SendKind Text = new(
        "new_message",
        "Message cannot be empty",
        "Failed to receive acknowledgment from server",
        "Failed to send message. Reason: "
    );
    static readonly SendKind HelpRequest = new(
        "request_help",
        "Help request amount must be positive",
        "Failed to receive acknowledgment for help request",
        "Failed to send help request. Reason: "
    );
    static readonly SendKind Reward = new(
        "grant_reward",
        "Reward max receiver amount must be positive",
        "Failed to receive acknowledgment for send reward",
        "Failed to grant reward request. Reason: "
    );
    static readonly SendKind Help = new(
        "send_help",
        TargetRequired,
        "Failed to receive acknowledgment for help",
        "Failed to send help. Reason: "
    );
    static readonly SendKind Claim = new(
        "claim_reward",
        TargetRequired,
        "Failed to receive acknowledgment for reward claim",
        "Failed to claim reward. Reason: "
    );

    /// <summary>
    /// The payload is built even for bad input, but SendAsync refuses before using it. A text of
    /// spaces alone is refused; any other is sent untrimmed.
    /// </summary>
    public Task SendTextMessageAsync(string? text, CancellationToken cancellationToken = default) =>
        SendAsync(Text, !string.IsNullOrWhiteSpace(text), new NewMessagePayload { Body = text }, cancellationToken);

    public Task RequestHelpAsync(int requested, CancellationToken cancellationToken = default) =>
        SendAsync(HelpRequest, requested > 0, new RequestHelpPayload { Requested = requested }, cancellationToken);

    public Task GrantRewardAsync(int maxReceiver, string? rewardId, CancellationToken cancellationToken = default) =>
        SendAsync(
            Reward,
            maxReceiver > 0,
            new GrantRewardPayload { MaxReceiver = maxReceiver, RewardId = rewardId },
            cancellationToken
        );

    /// <summary>
    /// The type argument names the kind of message that can be marked, and the set is the one
    /// ApplyLocalMarks reads for that kind.
    /// </summary>
    public Task SendHelpAsync(string? targetMessageId, CancellationToken cancellationToken = default) =>
        AnswerAsync<HelpMessage>(Help, targetMessageId, _helpedMessageIds, cancellationToken);

    public Task ClaimRewardAsync(string? targetMessageId, CancellationToken cancellationToken = default) =>
        AnswerAsync<RewardMessage>(Claim, targetMessageId, _claimedMessageIds, cancellationToken);

    /// <summary>Answers another player's message, and marks it as answered once the server agrees.</summary>
    Task AnswerAsync<T>(
        SendKind kind,
        string? targetId,
        HashSet<string?> answeredIds,
        CancellationToken cancellation,
        [CallerMemberName] string operation = ""
    )
        where T : ChatMessage
    {
        var payload = new TargetMessagePayload { TargetMessageId = targetId };
        // The operation is passed on explicitly; otherwise SendAsync would log "AnswerAsync" and
        // not the public method's name.
        return SendAsync(kind, !string.IsNullOrEmpty(targetId), payload, cancellation, Mark, operation);

        void Mark()
        {
            // Recorded even when the message is not listed, so that it carries the mark if history
            // brings it in later. It must also precede ApplyLocalMarks, which looks the id up in
            // this set.
            answeredIds.Add(targetId);
            if (Find(targetId) is not T message)
                return;

            ApplyLocalMarks(message);
            OnMessageUpdate?.Invoke(message);
        }
    }

    async Task SendAsync(
        SendKind kind,
        bool isInputValid,
        object payload,
        CancellationToken cancellation,
        Action? onAcknowledged = null,
        [CallerMemberName] string operation = ""
    )
    {
        // Input is checked before the connection, so an empty text sent while offline reports the
        // input error alone.
        if (!isInputValid)
        {
            OnChatError?.Invoke("Input Error", kind.BadInput);
            return;
        }
        if (!CheckUsable())
            return;

        try
        {
            // With waitForAck set, the client returns null only for a message it queued because
            // the socket was not open. A missing acknowledgment arrives as a TimeoutException
            // instead.
            if (await _client.SendMessageAsync(_channelId, kind.Type, payload, waitForAck: true, cancellation) is null)
                OnChatError?.Invoke("Send Error", kind.NoAck);
            else
                onAcknowledged?.Invoke();
        }
        catch (OperationCanceledException exception) when (cancellation.IsCancellationRequested)
        {
            // Only the caller's own cancellation gets here. One that stems from the socket goes to
            // the next handler and is shown as a send error.
            ZembraLog.Log(Tag, $"{operation} canceled: {exception.Message}");
            throw;
        }
        catch (Exception exception)
        {
            // A timeout on a text reads "Failed to send message. Reason: Server acknowledgment
            // timed out".
            OnChatError?.Invoke("Send Error", kind.FailurePrefix + exception.Message);
        }
    }

    /// <summary>
    /// Tells the player when the answer is no, so use IsUsable for a silent test.
    /// </summary>
    bool CheckUsable()
    {
        if (IsUsable)
            return true;

        OnChatError?.Invoke("Connection Error", "Not connected to chat");
        return false;
    }

    /// <summary>A message type, and what the player is told when sending it goes wrong.</summary>
    sealed record SendKind(string Type, string BadInput, string NoAck, string FailurePrefix);
}
