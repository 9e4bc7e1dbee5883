using HalvexSDK;

namespace HalvexSocial.Inbox;

/// <summary>The inbox as lists; a failure is logged and thrown as an <see cref="InboxOperationException"/>.</summary>
public static class InboxService
{
    private const string Tag = "InboxService";

    /// <summary>The items in the server's order; an answer without items is an empty list.</summary>
    public static async Task<List<InboxItem>> GetInboxAsync()
    {
        try
        {
            var answer = await InboxApi.Instance.GetInboxAsync();
            return [.. answer?.Items ?? []];
        }
        catch (Exception exception)
        {
            HalvexLog.LogError(Tag, "Error getting inbox: " + exception.Message);
            throw new InboxOperationException("Failed to retrieve inbox", exception);
        }
    }

    public static async Task MarkAsReadAsync(int inboxItemId)
    {
        try
        {
            await InboxApi.Instance.MarkAsReadAsync(inboxItemId);
        }
        catch (Exception exception)
        {
            HalvexLog.LogError(Tag, "Error marking inbox item as read: " + exception.Message);
            throw new InboxOperationException("Failed to mark inbox item as read", exception);
        }
    }
}
