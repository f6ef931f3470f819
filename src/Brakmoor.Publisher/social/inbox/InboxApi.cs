/*
 * Sends the inbox requests in two steps: InboxApi builds the record and logs under its own tag,
 * and InboxOps posts it to the matching endpoint. Both operations end in MakeRequestAsync, so they
 * share one timeout setting and one way of reporting failures.
 */
namespace Brakmoor.Publisher.SocialClient;

/// <summary>Turns each inbox operation into its request record.</summary>
public sealed class InboxApi
{
    const string Tag = "InboxApi";

    readonly InboxOps _inboxOps = new();

    InboxApi() { }

    public static InboxApi Instance { get; } = new();

    public Task<InboxResponse?> GetInboxAsync() =>
        SocialUtils.LogFailedStart(Tag, "Error getting inbox: ", () => _inboxOps.GetInboxAsync(new()));

    public Task MarkAsReadAsync(int inboxItemId) =>
        SocialUtils.LogFailedStart(
            Tag,
            "Error marking as read: ",
            () => _inboxOps.MarkAsReadAsync(new() { Id = inboxItemId })
        );
}

public sealed class InboxOps : GenericResponseOps
{
    public Task<InboxResponse?> GetInboxAsync(GetInboxRequest request) =>
        MakeRequestAsync<InboxResponse>(Endpoints.GetInboxEp, request);

    public Task MarkAsReadAsync(MarkAsReadRequest request) => MakeVoidRequestAsync(Endpoints.InboxReadEp, request);

    /// <summary>
    /// The timeout is looked up under "inbox_base_timeout", with 30 as the fallback. Plain error
    /// texts and failed calls are converted separately, the latter through Describe.
    /// </summary>
    public Task<T?> MakeRequestAsync<T>(string url, SocialBaseData data) =>
        PostAsync<T>(
            url,
            data,
            RemoteTimeout("inbox_base_timeout", 30),
            error => new(error),
            failed => new(Describe(failed))
        );

    /// <summary>
    /// The value is dropped by returning a plain Task, which tells the caller only of completion or
    /// failure.
    /// </summary>
    public Task MakeVoidRequestAsync(string url, SocialBaseData data) => MakeRequestAsync<object>(url, data);
}
