/*
 * Calls InboxApi and turns a failure into an InboxOperationException that keeps the cause as its
 * inner exception. InboxManager builds on these methods and replaces the exception with an empty
 * list or false.
 */
namespace Brakmoor.Publisher.SocialClient;

public sealed class InboxOperationException(string message, Exception? innerException = null)
    : Exception(message, innerException);

/// <summary>The inbox for a caller that wants to know of a failure, as an <see cref="InboxOperationException"/>.</summary>
public static class InboxService
{
    static readonly FailurePolicy AnyFailure = new("InboxService");

    /// <summary>
    /// A null response and a response without items both reach Present as null, so they take the
    /// same path.
    /// </summary>
    public static Task<List<InboxItem>> GetInboxAsync() =>
        AnyFailure.Wrap(
            "Error getting inbox: ",
            cause => new InboxOperationException("Failed to retrieve inbox", cause),
            async () => SocialUtils.Present((await InboxApi.Instance.GetInboxAsync())?.Items)
        );

    public static Task MarkAsReadAsync(int inboxItemId) =>
        AnyFailure.Wrap(
            "Error marking inbox item as read: ",
            cause => new InboxOperationException("Failed to mark inbox item as read", cause),
            () => InboxApi.Instance.MarkAsReadAsync(inboxItemId)
        );
}
