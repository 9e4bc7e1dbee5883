using _game.Scripts.Utility;

namespace _game.Scripts.Progression;

/// <summary>Whether the upgrade panel offers an upgrade's next level for a rewarded ad instead of its price.</summary>
public static class UpgradeButtonModeManager
{
    public const string IS_REWARDED_INCOME_PREF = "is_upgrade_rewarded_income";
    public const string IS_REWARDED_STRENGTH_PREF = "is_upgrade_rewarded_strength";
    public const string IS_REWARDED_STAMINA_PREF = "is_upgrade_rewarded_stamina";

    // Once a rewarded ad has been ready in this run; not stored.
    private static bool _isBannerLoaded;

    static UpgradeButtonModeManager() => StaticState.OnEnd(Lifetime.Run, () => _isBannerLoaded = false);

    /// <summary>Never before a rewarded ad was ready in this run, nor before the player holds two levels.</summary>
    public static bool IsUpgradeRewarded(UpgradeType type)
    {
        if (!_isBannerLoaded || UpgradeManager.Instance.GetTotalUpgradeLevel() < 2)
            return false;
        return type switch
        {
            UpgradeType.Power => IsUpgradeRewardedStrength(),
            UpgradeType.Stamina => IsUpgradeRewardedStamina(),
            UpgradeType.Income => IsUpgradeRewardedIncome(),
            _ => false,
        };
    }

    public static bool IsUpgradeRewardedIncome() => IsOn(IS_REWARDED_INCOME_PREF);

    public static bool IsUpgradeRewardedStrength() => IsOn(IS_REWARDED_STRENGTH_PREF);

    public static bool IsUpgradeRewardedStamina() => IsOn(IS_REWARDED_STAMINA_PREF);

    /// <param name="state">1 for on.</param>
    public static void UpdateRewardedMode(int state, UpgradeType type)
    {
        switch (type)
        {
            case UpgradeType.Power:
                UpdateRewardedModeStrength(state);
                break;
            case UpgradeType.Stamina:
                UpdateRewardedModeStamina(state);
                break;
            case UpgradeType.Income:
                UpdateRewardedModeIncome(state);
                break;
        }
    }

    public static void UpdateRewardedModeIncome(int state) =>
        ZorvPrefAdapter.Instance.SetInt(IS_REWARDED_INCOME_PREF, state);

    public static void UpdateRewardedModeStrength(int state) =>
        ZorvPrefAdapter.Instance.SetInt(IS_REWARDED_STRENGTH_PREF, state);

    public static void UpdateRewardedModeStamina(int state) =>
        ZorvPrefAdapter.Instance.SetInt(IS_REWARDED_STAMINA_PREF, state);

    public static void SetBannerState() => _isBannerLoaded = true;

    private static bool IsOn(string key) => ZorvPrefAdapter.Instance.GetInt(key, 0) == 1;
}
