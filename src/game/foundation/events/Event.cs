using System.Buffers;

namespace _game.WyrPackages.EventSystem;

/// <summary>The observers of one event id.</summary>
public sealed class Event
{
    private readonly List<Entry> _observers = [];

    public void AddObserver(Action<EventArguments?> observer) => _observers.Add(new(observer));

    /// <summary>Takes out the oldest entry of the observer, if it has one.</summary>
    public void RemoveObserver(Action<EventArguments?> observer)
    {
        for (var i = 0; i < _observers.Count; i++)
        {
            if (_observers[i].Observer != observer)
                continue;
            _observers[i].IsRemoved = true;
            _observers.RemoveAt(i);
            return;
        }
    }

    /// <summary>
    /// Calls the observers newest first. Each runs once, whichever of them an observer removes as it runs; one
    /// removed before its turn is skipped, and one added meanwhile waits for the next delivery.
    /// </summary>
    public void Invoke(EventArguments? args)
    {
        // A delivery may start another, so each walks a copy of its own; a rented one makes no garbage.
        var count = _observers.Count;
        if (count == 0)
            return;
        var walked = ArrayPool<Entry>.Shared.Rent(count);
        _observers.CopyTo(walked);
        try
        {
            for (var i = count - 1; i >= 0; i--)
            {
                if (walked[i].IsRemoved)
                    continue;
                try
                {
                    walked[i].Observer?.Invoke(args);
                }
                catch (Exception exception)
                {
                    Log.Exception(exception);
                }
            }
        }
        finally
        {
            Array.Clear(walked, 0, count);
            ArrayPool<Entry>.Shared.Return(walked);
        }
    }

    // One subscription: the same observer added twice is two entries, each removed on its own.
    private sealed class Entry(Action<EventArguments?> observer)
    {
        public Action<EventArguments?>? Observer { get; } = observer;

        public bool IsRemoved { get; set; }
    }
}
