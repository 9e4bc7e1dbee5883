namespace _game.WyrPackages.EventSystem;

/// <summary>The event bus, for notifications that cross from one part of the game to another. A scene load empties it.</summary>
public static class EventSystemManager
{
    private static readonly Dictionary<EventId, Event> Events = [];

    static EventSystemManager() => StaticState.OnEnd(Lifetime.Scene, Init);

    public static void Init() => Events.Clear();

    public static void ListenEvent(EventId id, Action<EventArguments?> observer) =>
        RegisterEvent(id).AddObserver(observer);

    public static void RemoveListener(EventId id, Action<EventArguments?> observer) =>
        Events.GetValueOrDefault(id)?.RemoveObserver(observer);

    public static void InvokeEvent(EventId id, EventArguments? args = null)
    {
        if (!Events.TryGetValue(id, out var registered))
            return;
        registered.Invoke(args);
        Log.Info($"[EVENT] {id} Event Invoked");
    }

    private static Event RegisterEvent(EventId id) =>
        Events.TryGetValue(id, out var known) ? known : Events[id] = new();
}
