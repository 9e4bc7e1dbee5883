using Ringside.Engine.Assets;

namespace _game.Scripts.Patterns;

/// <summary>A configuration asset of which the game ships one, loaded on first use.</summary>
public abstract class SingletonConfigAsset<T>
    where T : class
{
    private static T? _instance;

    static SingletonConfigAsset() => StaticState.OnEnd(Lifetime.Run, Init);

    /// <exception cref="InvalidOperationException">The game ships none.</exception>
    public static T Instance
    {
        get => _instance ??= Load();
        set => _instance = value;
    }

    private static void Init() => _instance = null;

    private static T Load()
    {
        var assets = Resources.LoadAll<T>();
        if (assets.Count == 0)
            throw new InvalidOperationException($"No instance of {typeof(T).Name} could be found in the resources.");
        if (assets.Count > 1)
            Log.Error($"Several instances of {typeof(T).Name} were found in the resources.");
        return assets[0];
    }
}
