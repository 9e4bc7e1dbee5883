using _game.WyrPackages.EventSystem;
using _game.WyrPackages.EventSystem.EventArgumentsImp;

namespace _game.InventoryView;

/// <summary>
/// A new-item badge: it counts the notices of its events, up for each new item and down for each one seen. It listens
/// from its creation, so that it hears the items still new from the last session, which start-up announces.
/// </summary>
public sealed class NotificationComponent : Component
{
    public EventId[] m_eventList = [];
    public required NotificationView m_notificationView;
    public bool m_notificationCountView;

    private int _notificationCount;

    public int Count => _notificationCount;

    public void OnEvent(EventArguments? args)
    {
        if (args is not NotifyEventArguments notice)
        {
            Log.Exception(new InvalidCastException($"A badge was told of {args?.GetType().Name ?? "nothing"}."));
            return;
        }
        _notificationCount += notice.State ? 1 : -1;
        m_notificationView.SetNotificationCount(_notificationCount);
        m_notificationView.Initialize(_notificationCount > 0, m_notificationCountView);
    }

    protected override void OnCreated()
    {
        _notificationCount = 0;
        m_notificationView.Initialize(false, m_notificationCountView);
        foreach (var id in m_eventList)
            EventSystemManager.ListenEvent(id, OnEvent);
    }

    protected override void OnDestroyed()
    {
        foreach (var id in m_eventList)
            EventSystemManager.RemoveListener(id, OnEvent);
    }
}
