namespace _game.WyrPackages.EventSystem;

/// <summary>The observers of one event id.</summary>
public sealed class Event
{
    private readonly List<Action<EventArguments?>> _observers = [];

    public void AddObserver(Action<EventArguments?> observer) => _observers.Add(observer);

    public void RemoveObserver(Action<EventArguments?> observer) => _observers.Remove(observer);

    /// <summary>
    /// Calls the observers newest first. One may remove itself as it runs, and one added meanwhile waits for the next
    /// delivery.
    /// </summary>
    public void Invoke(EventArguments? args)
    {
        // An observer may have removed several entries, so the index is held to what is left.
        for (var i = _observers.Count - 1; i >= 0; i = Math.Min(i, _observers.Count) - 1)
        {
            try
            {
                _observers[i]?.Invoke(args);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
