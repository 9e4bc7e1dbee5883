namespace _game.ZorvInventory.Attributes.PrefAttributes;

/// <summary>Whether the item shows the badge of a new item.</summary>
public sealed class NotificationPrefAttribute : PrefAttribute
{
    public bool unlockNotification;

    public void SetAddNotification(bool state)
    {
        unlockNotification = state;
        OnUpdate();
    }
}
