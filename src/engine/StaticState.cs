namespace Ringside.Engine;

/// <summary>How long a piece of static state holds its value.</summary>
public enum Lifetime
{
    /// <summary>Until the scene is unloaded, which the end of a run also does.</summary>
    Scene,

    /// <summary>Until the run ends. A test process makes many runs.</summary>
    Run,
}

/// <summary>
/// The one way static state is reset. A class that keeps any registers from its static constructor:
/// <code>static Scoreboard() => StaticState.OnEnd(Lifetime.Scene, () => _scores.Clear());</code>
/// </summary>
public static class StaticState
{
    private static readonly List<(Lifetime Lifetime, Action Reset)> Resets = [];

    /// <summary>Calls <paramref name="reset"/> each time the lifetime ends, after its objects were destroyed.</summary>
    public static void OnEnd(Lifetime lifetime, Action reset)
    {
        // A static constructor runs on whichever thread first touches its class.
        lock (Resets)
            Resets.Add((lifetime, reset));
    }

    /// <summary>Drops the listeners that are methods of destroyed components, for events that outlive a scene.</summary>
    public static T? WithoutDestroyed<T>(T? listeners)
        where T : Delegate
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            if (listener.Target is Component { IsDestroyed: true })
                listeners = (T?)Delegate.Remove(listeners, listener);
        }
        return listeners;
    }

    internal static void End(Lifetime lifetime)
    {
        // By index: a reset may be the first to touch another class, which then registers too.
        for (var i = 0; i < Resets.Count; i++)
        {
            if (Resets[i].Lifetime == lifetime)
                Resets[i].Reset();
        }
    }
}
