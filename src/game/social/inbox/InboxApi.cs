/*
 * Gives InboxService one shared instance per run, through which the inbox requests reach InboxOps.
 */
using HalvexSDK;

namespace HalvexSocial.Inbox;

/// <summary>Builds the inbox requests. A failure before a request is under way is logged and thrown by the call.</summary>
public sealed class InboxApi
{
    private const string Tag = "InboxApi";

    private static readonly Lock Creation = new();
    private static InboxApi? _instance;

    private readonly InboxOps _inboxOps = new();

    static InboxApi() => StaticState.OnEnd(Lifetime.Run, () => _instance = null);

    public static InboxApi Instance
    {
        get
        {
            lock (Creation)
                return _instance ??= new();
        }
    }

    public Task<InboxResponse?> GetInboxAsync()
    {
        try
        {
            // The task is returned without being awaited, so the catch sees only what is thrown
            // while the call is made, such as in choosing the address. SendAsync puts its own
            // failures into the task, where InboxService meets them.
            return _inboxOps.GetInboxAsync(new());
        }
        catch (Exception exception)
        {
            HalvexLog.LogError(Tag, "Error getting inbox: " + exception.Message);
            throw;
        }
    }

    public Task MarkAsReadAsync(int inboxItemId)
    {
        try
        {
            return _inboxOps.MarkAsReadAsync(new() { Id = inboxItemId });
        }
        catch (Exception exception)
        {
            HalvexLog.LogError(Tag, "Error marking as read: " + exception.Message);
            // Rethrown as it is; InboxService then wraps it in an InboxOperationException.
            throw;
        }
    }
}
