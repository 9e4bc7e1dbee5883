using _game.Scripts.Fight;
using _game.Scripts.Utility;
using _game.WyrPackages.EventSystem;
using CommonPackageFiles.Scripts.Utility;
using HalvexSDK;

namespace _game.Scripts.Progression;

/// <summary>Holds the upgrades that the player can buy, and announces every change of level.</summary>
public sealed class UpgradeManager : SceneSingleton<UpgradeManager>
{
    /// <summary>The built-in list, which stands unless remote configuration gives a whole one.</summary>
    public UpgradeList m_upgradeList = new();

    /// <summary>After the analytics event, before the event bus hears of it.</summary>
    public event Action<Upgrade>? OnUpgradeChanged;

    protected override void OnCreated()
    {
        m_upgradeList = ReadUpgradeList(m_upgradeList);
        foreach (var upgrade in m_upgradeList.Upgrades)
            upgrade.OnUpgraded += OnUpgraded;
    }

    protected override void OnDestroyed()
    {
        foreach (var upgrade in m_upgradeList.Upgrades)
            upgrade.OnUpgraded -= OnUpgraded;
    }

    /// <summary>The first upgrade of that type; null when the list has none.</summary>
    public Upgrade? GetUpgradeByType(UpgradeType type)
    {
        foreach (var upgrade in m_upgradeList.Upgrades)
        {
            if (upgrade.Type == type)
                return upgrade;
        }
        return null;
    }

    public int GetTotalUpgradeLevel()
    {
        var total = 0;
        foreach (var upgrade in m_upgradeList.Upgrades)
            total += upgrade.Level;
        return total;
    }

    // A remote list that leaves out one of the three upgrades would leave a stat without a level, so it is refused whole.
    private static UpgradeList ReadUpgradeList(UpgradeList builtIn)
    {
        var remote = RemoteConfigUtility.GetInstance().GetRemoteJsonWithKey(RemoteKey.UPGRADE_CONFIG, builtIn);
        if (ReferenceEquals(remote, builtIn))
            return builtIn;
        foreach (var type in (ReadOnlySpan<UpgradeType>)[UpgradeType.Power, UpgradeType.Stamina, UpgradeType.Income])
        {
            if (Array.FindIndex(remote.Upgrades, upgrade => upgrade.Type == type) < 0)
            {
                Log.Error($"[Upgrade] The remote upgrade list has no {type} upgrade; the built-in list stays.");
                return builtIn;
            }
        }
        return remote;
    }

    private void OnUpgraded(Upgrade upgrade)
    {
        var parameters = Params
            .New()
            .Set("upgrade_type", upgrade.Type.ToString())
            .Set("upgrade_count", upgrade.Level)
            .Set("upgrade_level", (double)GetStatValue(upgrade.Type));
        Halvex.Event("upgrade", MatchManager.Instance.GetLevel(), parameters, "");
        OnUpgradeChanged?.Invoke(upgrade);
        EventSystemManager.InvokeEvent(EventId.player_upgrade);
    }

    // The stat as the new level makes it, before any buff.
    private static float GetStatValue(UpgradeType type)
    {
        var stats = CharacterManager.Instance.PlayerConfig;
        return type switch
        {
            UpgradeType.Power => stats.GetPunchDamage(),
            UpgradeType.Stamina => stats.GetMaxStamina(),
            UpgradeType.Income => stats.GetIncome(),
            _ => 0f,
        };
    }
}
