namespace _game.Scripts.Utility;

/// <summary>A component of which the scene holds one, found on first use even on an inactive object.</summary>
public abstract class SceneSingleton<T> : Component
    where T : Component
{
    private static T? _instance;

    static SceneSingleton() => StaticState.OnEnd(Lifetime.Scene, () => _instance = null);

    /// <summary>Null, after a warning, when the scene has none. Test with <c>Exists()</c> where that can happen.</summary>
    public static T Instance
    {
        get
        {
            if (!_instance.Exists() && (_instance = Scene.Find<T>(includeInactive: true)) is null)
                Log.Warning(SingletonMessages.Missing<T>());
            return _instance!;
        }
    }
}
