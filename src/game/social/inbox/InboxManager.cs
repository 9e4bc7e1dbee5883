using HalvexSDK;

namespace HalvexSocial.Inbox;

/// <summary>The inbox as the game reaches it. It never fails: a failure is logged and answered empty or false.</summary>
public static class InboxManager
{
    private const string Tag = "InboxManager";

    /// <summary>Asks the server every time; nothing is kept.</summary>
    public static async Task<List<InboxItem>> GetInbox()
    {
        try
        {
            return await InboxService.GetInboxAsync();
        }
        catch (Exception exception)
        {
            HalvexLog.LogError(Tag, "Error getting inbox: " + exception.Message);
            return [];
        }
    }

    public static async Task<bool> MarkAsRead(int inboxItemId)
    {
        try
        {
            await InboxService.MarkAsReadAsync(inboxItemId);
            return true;
        }
        catch (Exception exception)
        {
            HalvexLog.LogError(Tag, "Error marking inbox item as read: " + exception.Message);
            return false;
        }
    }
}
