using _game.Scripts.Utility;

namespace _game.Scripts.Fight;

/// <summary>Keeps count of the knock-outs that the player has suffered.</summary>
public sealed class KnockOutManager : SceneSingleton<KnockOutManager>
{
    public const string TryCountPrefKey = "try_count";

    /// <summary>How many times in a row the current level has been lost.</summary>
    public static int TryCount => ZorvPrefAdapter.Instance.GetInt(TryCountPrefKey, 0);
}
