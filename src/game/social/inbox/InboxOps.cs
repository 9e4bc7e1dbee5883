namespace HalvexSocial.Inbox;

/// <summary>The two inbox requests, sent as the team requests are, with a time-out of their own.</summary>
public sealed class InboxOps : GenericResponseOps
{
    private const string TimeoutKey = "inbox_base_timeout";

    public Task<InboxResponse?> GetInboxAsync(GetInboxRequest request) =>
        SendAsync<InboxResponse>(Endpoints.GetInboxEp, request, TimeoutKey);

    /// <summary>Any answer body is dropped unread.</summary>
    public Task MarkAsReadAsync(MarkAsReadRequest request) =>
        SendAsync<object>(Endpoints.InboxReadEp, request, TimeoutKey);
}
