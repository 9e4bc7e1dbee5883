using _game.Scripts.Utility;

namespace _game.Scripts.Survival;

/// <summary>Paces the interstitials of a survival run. A rewarded video buys some waves without one.</summary>
public sealed class SurvivalInterSystem : SceneSingleton<SurvivalInterSystem>
{
    public const string LastWatchedRewardedLevelPrefkey = "last_watched_rewarded_level";

    public static void RewardedWatched() =>
        ZorvPrefAdapter.Instance.SetInt(LastWatchedRewardedLevelPrefkey, SurvivalManager.Instance.EnemyLevel);
}
