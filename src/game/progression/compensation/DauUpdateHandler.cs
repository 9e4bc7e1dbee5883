using _game.Scripts.Fight;
using _game.Scripts.Interfaces.Resource;
using _game.Scripts.Manager;
using _game.Scripts.Ui;
using _game.Scripts.Utility;

namespace _game.Scripts.Progression;

/// <summary>
/// Pays once a package of gems and bags to a player who progressed before gear and bags came, sized by his survival
/// league, his campaign level and his upgrades, and shows it in a popup.
/// </summary>
public sealed class DauUpdateHandler : SceneSingleton<DauUpdateHandler>
{
    public const string _dauUpdateRewardClaimed = "DauUpdateRewardClaimed";
    private const string SurvivalLevelPref = "SurvivalModeLevel";

    /// <summary>The last step of the start-up.</summary>
    public void Init()
    {
        if (CheckDauFirstLogin())
            CalculateRewards();
    }

    /// <summary>The check runs once per installation, whatever its outcome.</summary>
    public bool CheckDauFirstLogin()
    {
        var prefs = ZorvPrefAdapter.Instance;
        if (prefs.GetInt(_dauUpdateRewardClaimed) == 1)
            return false;
        prefs.SetInt(_dauUpdateRewardClaimed, 1);

        // Enemy gear sets are saved once a campaign enemy has been dressed, which only this version does.
        if (prefs.GetString(EnemyGearSetDatabaseSo.ACTIVE_ENEMY_SETS) != "")
            return false;
        return LevelOf(UpgradeType.Income) > 0 || LevelOf(UpgradeType.Power) > 0 || LevelOf(UpgradeType.Stamina) > 0;
    }

    public void CalculateRewards()
    {
        var league = ZorvPrefAdapter.Instance.GetInt(SurvivalLevelPref, 0);
        List<RewardData> rewards =
        [
            .. CalculateBySurvivalLevel(league),
            .. CalculateByEnemyLevel(MatchManager.Instance.GetLevel()),
            .. CalculateByUpgradeLevel(
                LevelOf(UpgradeType.Stamina),
                LevelOf(UpgradeType.Income),
                LevelOf(UpgradeType.Power)
            ),
        ];
        GiveRewards(rewards);
    }

    /// <summary>Up to three leagues count: 300 gems and a survival bag each.</summary>
    public static List<RewardData> CalculateBySurvivalLevel(int level)
    {
        if (level == 0)
            return [];
        var leagues = (ulong)Math.Clamp(level, 0, 3);
        return [CreateGemData(300 * leagues), new(BoxType.SurvivalBag, leagues)];
    }

    /// <summary>1.8 gems a level up to level 500, and a bag for every five levels, the twenty-first and on giant.</summary>
    public static List<RewardData> CalculateByEnemyLevel(int level)
    {
        var gems = MathF.Floor(Math.Min(Math.Max(level, 0), 500) * 1.8f);
        var blocks = (int)Math.Clamp(MathF.Floor(level / 5f), 0f, 100f);
        var big = blocks / 20;
        var small = blocks - 20 * big;
        if (big > 0)
            (big, small) = (big - 1, small + 20);
        return [CreateGemData((ulong)gems), new(BoxType.SmallBag, (ulong)small), new(BoxType.SurvivalBag, (ulong)big)];
    }

    /// <summary>A gem for every ten levels of each upgrade, at most 50 for one upgrade.</summary>
    public static List<RewardData> CalculateByUpgradeLevel(int stamina, int income, int strength)
    {
        var gems = 0UL;
        foreach (var level in (ReadOnlySpan<int>)[stamina, income, strength])
            gems += (ulong)Math.Clamp(level / 10, 0, 50);
        return [CreateGemData(gems)];
    }

    public static RewardData CreateGemData(ulong amount) => new(ResourceType.Hard, amount);

    /// <summary>Lines of nothing are paid too, as the store allows.</summary>
    public static void GiveRewards(List<RewardData> rewards)
    {
        foreach (var reward in rewards)
            ResourceManager.Instance.AddResource(reward.Amount, reward.RewardType, SourceType.dau_update);
        SimpleUiFactory.Get<MegaUpdateUiController>().Show(rewards);
    }

    private static int LevelOf(UpgradeType type) => UpgradeManager.Instance.GetUpgradeByType(type)?.Level ?? 0;
}
