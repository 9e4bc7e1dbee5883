namespace _game.Scripts.Utility;

/// <summary>A plain object of which the run has one, created on first use.</summary>
public abstract class Singleton<T>
    where T : class, new()
{
    private static T? _instance;

    static Singleton() => StaticState.OnEnd(Lifetime.Run, () => _instance = null);

    public static T Instance => _instance ??= new();
}
