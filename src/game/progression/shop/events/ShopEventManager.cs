using _game.Scripts.Utility;
using CommonPackageFiles.Scripts.Utility;

namespace _game.Scripts.Shop;

/// <summary>
/// The schedule of timed shop events, loaded when the manager is created: from its configuration assets, or
/// wholly from the remote configuration when that holds a readable list.
/// </summary>
public sealed class ShopEventManager : SceneSingleton<ShopEventManager>
{
    public ShopEventConfig[] m_shopEventConfigs = [];

    private List<ShopEventPref> _eventPrefList = [];

    public IReadOnlyList<ShopEventPref> EventPrefList => _eventPrefList;

    /// <summary>The first event of that id, or null.</summary>
    public ShopEventPref? GetEventPref(string eventId) =>
        _eventPrefList.Find(each => each.EventSerializable.EventId == eventId);

    public ShopEventPref GetEventPref(ShopEventSerializable eventSerializable) => new(eventSerializable);

    protected override void OnCreated()
    {
        var configured = ReadConfigured();
        var schedule = RemoteConfigUtility.GetInstance().GetRemoteJsonWithKey(RemoteKey.SHOP_EVENT_JSON, configured);
        _eventPrefList = [.. schedule.Select(GetEventPref)];
    }

    // An asset whose dates are no dates is left out, and the rest of the schedule still loads.
    private List<ShopEventSerializable> ReadConfigured()
    {
        List<ShopEventSerializable> events = [];
        foreach (var config in m_shopEventConfigs)
        {
            try
            {
                events.Add(config.GetSerializable());
            }
            catch (ArgumentOutOfRangeException)
            {
                Log.Error(
                    $"[Shop] The shop event \"{config.m_eventId}\" has a date that does not exist; it is left out."
                );
            }
        }
        return events;
    }
}
