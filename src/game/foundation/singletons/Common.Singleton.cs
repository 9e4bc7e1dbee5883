using _game.Scripts.Utility;

namespace Common.Runtime.Scripts;

/// <summary>A component of which the scene holds one, found on first use among the active objects.</summary>
public abstract class Singleton<T> : Component
    where T : Component
{
    private static T? _instance;

    static Singleton() => StaticState.OnEnd(Lifetime.Scene, () => _instance = null);

    /// <summary>Null, after an error line, when the scene has none. Test with <c>Exists()</c> where that can happen.</summary>
    public static T Instance
    {
        get
        {
            if (!_instance.Exists() && (_instance = Scene.Find<T>()) is null)
                Log.Error(SingletonMessages.Missing<T>());
            return _instance!;
        }
    }
}
