namespace Brakmoor.Publisher.SocialClient;

/// <summary>The local player's inbox. It never fails: trouble is logged, and reads as an empty inbox or as false.</summary>
public static class InboxManager
{
    static readonly FailurePolicy AnyFailure = new("InboxManager");

    public static Task<List<InboxItem>> GetInbox() =>
        AnyFailure.Or([], "Error getting inbox: ", InboxService.GetInboxAsync);

    public static Task<bool> MarkAsRead(int inboxItemId) =>
        AnyFailure.Try("Error marking inbox item as read: ", () => InboxService.MarkAsReadAsync(inboxItemId));
}
