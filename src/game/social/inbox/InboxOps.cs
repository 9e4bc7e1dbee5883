namespace HalvexSocial.Inbox;

/// <summary>The two inbox requests, sent as the team requests are, with a time-out of their own.</summary>
public sealed class InboxOps : GenericResponseOps
{
    private const string TimeoutKey = "inbox_base_timeout";

    public Task<InboxResponse?> GetInboxAsync(GetInboxRequest request) =>
        MakeRequestAsync<InboxResponse>(Endpoints.GetInboxEp, request);

    /// <summary>Any answer body is dropped unread.</summary>
    public Task MarkAsReadAsync(MarkAsReadRequest request) => MakeVoidRequestAsync(Endpoints.InboxReadEp, request);

    private Task<T?> MakeRequestAsync<T>(string url, object data) => SendAsync<T>(url, data, TimeoutKey);

    private Task MakeVoidRequestAsync(string url, object data) => SendAsync<object>(url, data, TimeoutKey);
}
