using Ringside.Engine.Storage;

namespace PellamGames.Utils;

/// <summary>What the player has been worth so far.</summary>
public sealed class LtvManager
{
    private const string RevenueKey = "LtvManagerltv_storage_key";

    private static LtvManager? _instance;

    static LtvManager() => StaticState.OnEnd(Lifetime.Run, () => _instance = null);

    private LtvManager() { }

    /// <summary>All ad revenue, in US dollars.</summary>
    public float LifeTimeRevenue { get; } = Preferences.GetFloat(RevenueKey);

    public static LtvManager GetInstance() => _instance ??= new();
}
