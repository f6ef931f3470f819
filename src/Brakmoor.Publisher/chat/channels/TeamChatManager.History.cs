/*
 * Loads older messages of the channel on request and folds them into the shared message list.
 * GetHistoryAsync runs the history request and the join request lookup side by side, joins both
 * results, merges them into _messages and returns them. The history answer does not come back from
 * the send itself: it arrives through the client's HistoryReceived event, which
 * RequestHistoryAsync turns into a task it can wait for with a time limit.
 */
using Brakmoor.Publisher;
using ZembraSocial.Chat.Model;
using ZembraSocial.Chat.Util;

namespace ZembraSocial.Chat.TeamChat;

public sealed partial class TeamChatManager
{
    const float HistoryTimeoutSeconds = 10;

    /// <summary>
    /// A call made while another is loading gets an empty list at once, not the result of the
    /// first.
    /// </summary>
    bool _isLoadingHistory;

    /// <summary>Older messages, followed by the pending join requests when the local player may answer them.</summary>
    /// <exception cref="OperationCanceledException">The caller cancelled, or the server did not answer in time.</exception>
    public async Task<List<ChatMessage>> GetHistoryAsync(
        int limit = 100,
        string? fromMessageId = "",
        CancellationToken cancellationToken = default
    )
    {
        if (!CheckUsable() || _isLoadingHistory)
            return [];

        _isLoadingHistory = true;
        try
        {
            var delivery = RequestHistoryAsync(limit, fromMessageId, cancellationToken);
            // This task catches its own failures, so it leaves no unobserved exception if the
            // history request throws before it is awaited.
            var joinRequests = GetJoinRequestsInParallel();
            var history = await delivery;
            // A player already listed keeps that item. MakeJoinRequest gives a new id each time,
            // so a second item would not be recognised as a duplicate in Merge.
            foreach (var member in await joinRequests)
                history.Add(FindJoinRequest(member.id) ?? MakeJoinRequest(member, senderPicture: null));
            Merge(history);
            return history;
        }
        catch (OperationCanceledException exception)
        {
            ZembraLog.Log(Tag, "History request timed out");
            ZembraLog.Log(Tag, $"History request canceled: {exception.Message}");
            throw;
        }
        catch (Exception exception)
        {
            OnChatError?.Invoke("History Error", $"Failed to get message history: {exception.Message}");
            return [];
        }
        finally
        {
            _isLoadingHistory = false;
        }
    }

    async Task<List<ChatMessage>> RequestHistoryAsync(int limit, string? fromMessageId, CancellationToken cancellation)
    {
        var answer = new TaskCompletionSource<HistoryDeliveredPayload?>();
        // Subscribed before sending, so that a quick answer is not missed.
        _client.HistoryReceived += NoteAnswer;
        try
        {
            var request = new HistoryRequestPayload
            {
                FromMessageId = fromMessageId,
                Limit = limit,
                RequestId = Guid.NewGuid().ToString(),
            };
            // No acknowledgment is awaited, because the client raises a history answer as
            // HistoryReceived and not as MessageAcknowledged.
            await _client.SendMessageAsync(_channelId, "history_requested", request);
            if (!await answer.Task.EndsWithin(HistoryTimeoutSeconds, cancellation))
                throw new OperationCanceledException();

            // The task has ended by now. Payloads that cannot be converted come back as null and
            // are dropped by OfType; join requests are dropped because they come from the team
            // service.
            var payloads = (await answer.Task)?.Messages ?? [];
            return
            [
                .. payloads
                    .Select(ConvertPayloadToChatMessage)
                    .OfType<ChatMessage>()
                    .Where(message => message is not JoinRequestMessage),
            ];
        }
        finally
        {
            _client.HistoryReceived -= NoteAnswer;
        }

        void NoteAnswer(object? sender, HistoryReceivedEventArgs e)
        {
            // Answers are matched by channel alone, which is why _isLoadingHistory lets one
            // request run at a time.
            if (e.ChannelId == _channelId)
                answer.TrySetResult(e.History);
        }
    }

    void Merge(List<ChatMessage> history)
    {
        foreach (var message in history)
        {
            // Help may have been acknowledged while the join requests were still on their way.
            ApplyLocalMarks(message);
            // The listed object wins over the loaded one, and no OnNewMessage is raised: the
            // caller shows the returned list.
            if (Find(message.ID) is null)
                _messages.Add(message);
        }
        SortJoinRequests();
    }
}
