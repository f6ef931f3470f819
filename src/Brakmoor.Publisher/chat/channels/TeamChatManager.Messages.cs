/*
 * Holds the channel's message list and applies the server's created, updated and deleted events to
 * it. Each handler ignores other channels, then has the payload converted to a ChatMessage with
 * the local marks set. Changes go into _messages first and are then announced through the
 * manager's events. Messages about membership are also passed on to TeamService or lead to a
 * refresh of the join requests.
 */
using Brakmoor.Publisher;
using Brakmoor.Publisher.SocialClient;
using ZembraSocial.Chat.Model;
using ZembraSocial.Chat.Util;

namespace ZembraSocial.Chat.TeamChat;

public sealed partial class TeamChatManager
{
    // The server does not say who "me" is, so these keep the local marks through every rebuild of a message.
    readonly HashSet<string?> _helpedMessageIds = [];
    /// <summary>
    /// Filled once the server acknowledges a claim. It holds ids and not objects because an update
    /// puts a new object in the old one's place.
    /// </summary>
    readonly HashSet<string?> _claimedMessageIds = [];
    /// <summary>
    /// Sorting assigns a new list, so a reference kept across SortJoinRequests goes stale.
    /// </summary>
    List<ChatMessage> _messages = [];

    ChatMessage? Find(string? id) => _messages.Find(message => message.ID == id);

    /// <summary>Orders the list by id, with the join requests at the end.</summary>
    void SortJoinRequests() =>
        _messages = [
            .. _messages
                .OrderBy(message => message is JoinRequestMessage)
                .ThenBy(message => message.ID, StringComparer.Ordinal),
        ];

    void HandleMessageCreated(object? sender, MessageCreatedEventArgs e)
    {
        if (e.ChannelId == _channelId)
            ChatUtils.Guard(_chatContextKey, "Error handling message created: ", () => AddMessage(e.Message));
    }

    void HandleMessageUpdated(object? sender, MessageUpdatedEventArgs e)
    {
        if (e.ChannelId == _channelId)
            ChatUtils.Guard(_chatContextKey, "Error handling message updated: ", () => UpdateMessage(e.Message));
    }

    void HandleMessageDeleted(object? sender, MessageDeletedEventArgs e)
    {
        if (e.ChannelId == _channelId)
            ChatUtils.Guard(_chatContextKey, "Error handling message deleted: ", () => DeleteMessage(e.DeletionInfo));
    }

    void AddMessage(MessageContentPayload? payload)
    {
        // A message that is already listed stops here, so a repeated event does not reach
        // OnNewMessage or TeamService twice.
        if (ConvertPayloadToChatMessage(payload) is not { } message || Find(message.ID) is not null)
            return;

        // Join requests are listed only as the team service reports them.
        if (message is not JoinRequestMessage)
        {
            _messages.Add(message);
            OnNewMessage?.Invoke(message);
        }
        // A new request or an answer to one changes who is pending, so the team service is asked
        // again.
        if (message is JoinRequestMessage or JoinAcceptMessage or JoinRejectMessage)
            RefreshJoinRequests();

        switch (message)
        {
            // The local player's own acceptance matches no case and is not reported as a member
            // joining.
            case JoinAcceptMessage joined when joined.TargetSocialId != _socialId:
                TeamService.TriggerMemberJoined(joined);
                break;
            case MemberLeftMessage left:
                TeamService.TriggerMemberLeft(left);
                break;
            case MemberRoleUpdatedMessage roleUpdate:
                TeamService.TriggerMemberRoleUpdated(roleUpdate);
                break;
        }
        // The new message was appended behind the join requests; sorting moves it ahead of them.
        SortJoinRequests();
    }

    void UpdateMessage(MessageContentPayload? payload)
    {
        Info($"Message updated: {payload?.Id}");
        if (ConvertPayloadToChatMessage(payload) is not { } message)
            return;

        // A known message is replaced at its index, so objects handed out earlier no longer follow
        // its state. An unknown one is inserted by id, yet still announced as an update.
        if (Find(message.ID) is { } older)
            _messages[_messages.IndexOf(older)] = message;
        else
            _messages = [.. _messages.Append(message).OrderBy(listed => listed.ID, StringComparer.Ordinal)];

        // Other kinds, such as MemberLeftMessage, are replaced without an event.
        if (message is TextMessage or HelpMessage or RewardMessage or JoinAcceptMessage or JoinRejectMessage)
            OnMessageUpdate?.Invoke(message);
        else if (message is JoinRequestMessage)
            RefreshJoinRequests();
    }

    void DeleteMessage(DeletedMessagePayload? deletion)
    {
        Info($"Message deleted: {deletion?.Id}");
        // Deleting an id that is not listed does nothing and raises no event.
        if (deletion is not null && Find(deletion.Id) is { } message)
            Remove(message);
    }

    void Remove(ChatMessage message)
    {
        _messages.Remove(message);
        OnMessageDelete?.Invoke(message);
    }

    ChatMessage? ConvertPayloadToChatMessage(MessageContentPayload? payload)
    {
        try
        {
            var message = ChatMessageReader.Read(payload, _channelId);
            ApplyLocalMarks(message);
            return message;
        }
        catch (Exception exception)
        {
            // Returning null instead of throwing means one unreadable entry in a history answer
            // costs only that entry.
            ZembraLog.LogError(_chatContextKey, $"Error converting payload to chat message: {exception.Message}");
            return null;
        }
    }

    /// <summary>
    /// Loaded history passes here twice, in the conversion and again in Merge, so Help and Claim
    /// must bear being called repeatedly on one object.
    /// </summary>
    void ApplyLocalMarks(ChatMessage? message)
    {
        if (message is HelpMessage help && _helpedMessageIds.Contains(help.ID))
            help.Help();
        if (message is RewardMessage reward && _claimedMessageIds.Contains(reward.ID))
            reward.Claim();
    }
}
