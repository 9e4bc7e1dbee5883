/*
 * Switches a badge's object on or off and writes its count; on each notice NotificationComponent
 * sets the count first and the visibility after it.
 */
using System.Globalization;
using _game.WyrPackages.com.zorvane.customcomponents;

namespace _game.InventoryView;

/// <summary>The dot of a badge, with its count.</summary>
public sealed class NotificationView : Component
{
    public required ZorvText m_notificationCountText;

    public void Initialize(bool state, bool notificationCountView)
    {
        SceneObject.Active = state;
        m_notificationCountText.SceneObject.Active = notificationCountView;
    }

    public void SetNotificationCount(int count) =>
        m_notificationCountText.Text = count.ToString(CultureInfo.InvariantCulture);
}
