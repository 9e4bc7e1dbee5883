using System.Globalization;
using System.Text.Json.Serialization;
using _game.Scripts.Utility;

namespace _game.Scripts.Progression;

/// <summary>
/// One of the boxer's upgrades, as configured. Its level and the price of its next level live in the preferences.
/// </summary>
public sealed class Upgrade
{
    public const string UPGRADE_COUNT_KEY = "upgrade_count_key";
    public const string UPGRADE_LOGIC_UPDATED_KEY = "upgrade_logic_updated";
    public const string DefaultCostLevelConfig = "20,50";

    // What a level cost before price steps existed; players of that time stay on it until the flag is set.
    private const int LegacyCostPerLevel = 50;

    /// <summary>The preference that holds its level.</summary>
    public string m_key = "";
    public UpgradeType m_type;

    /// <summary>The level of a player who has never bought it.</summary>
    public int m_level;

    /// <summary>The price of the first level, while no price is stored.</summary>
    public float m_defaultCost;

    /// <summary>Price steps, "level,increment" separated by semicolons: a level costs the increment of the first step at or above it.</summary>
    public string m_costLevelConfig = DefaultCostLevelConfig;

    [JsonIgnore]
    public OrderedDictionary<int, float>? m_costLevelDict;

    public event Action<Upgrade>? OnUpgraded;

    public UpgradeType Type => m_type;

    /// <summary>Read anew on every use.</summary>
    public int Level => ZorvPrefAdapter.Instance.GetInt(m_key, m_level);

    /// <summary>The total number of levels ever gained, over all upgrades.</summary>
    public static int GetUpgradeCount() => ZorvPrefAdapter.Instance.GetInt(UPGRADE_COUNT_KEY, 0);

    /// <summary>The price of the next level, in soft currency.</summary>
    public int GetCost()
    {
        InitDictIfNeeded();
        var prefs = ZorvPrefAdapter.Instance;
        var level = Level;
        if (level > 0 && prefs.GetInt(UPGRADE_LOGIC_UPDATED_KEY, 0) == 0)
        {
            prefs.SetInt(GetUpgradeCostKey(), (int)MathF.Ceiling(m_defaultCost + level * LegacyCostPerLevel));
            // Only so that the flag is part of the preference index.
            prefs.GetInt(UPGRADE_LOGIC_UPDATED_KEY, 1);
        }
        if (level == 0)
            prefs.SetInt(UPGRADE_LOGIC_UPDATED_KEY, 1);
        return prefs.GetInt(GetUpgradeCostKey(), (int)m_defaultCost);
    }

    /// <summary>Moves the upgrade to a level, adding each step's price to the stored one.</summary>
    public void SetLevel(int targetLevel)
    {
        InitDictIfNeeded();
        var current = Level;
        var price = GetCost();
        for (var level = current; level < targetLevel; level++)
            price += (int)MathF.Ceiling(GetCostPerLevel(level));
        if (current < targetLevel)
            ZorvPrefAdapter.Instance.SetInt(UPGRADE_COUNT_KEY, GetUpgradeCount() + (targetLevel - current));
        ZorvPrefAdapter.Instance.SetInt(m_key, targetLevel);
        ZorvPrefAdapter.Instance.SetInt(GetUpgradeCostKey(), price);
        OnUpgraded?.Invoke(this);
    }

    public float GetCostPerLevel() => GetCostPerLevel(Level);

    /// <summary>The increment of the first step, in the order of the text, at or above the level; else of the last.</summary>
    public float GetCostPerLevel(int level)
    {
        InitDictIfNeeded();
        var last = 0f;
        foreach (var (stepLevel, increment) in m_costLevelDict!)
        {
            if (stepLevel >= level)
                return increment;
            last = increment;
        }
        return last;
    }

    public void InitDict()
    {
        m_costLevelDict = [];
        try
        {
            foreach (var entry in m_costLevelConfig.Split(';'))
            {
                var parts = entry.Split(',');
                if (parts.Length < 2)
                    throw new FormatException($"The price step \"{entry}\" has no comma.");
                var level = int.Parse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture);
                var increment = float.Parse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture);
                m_costLevelDict[level] = increment;
            }
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            Log.Exception(exception);
            m_costLevelDict[20] = 50f;
        }
    }

    private void InitDictIfNeeded()
    {
        if (m_costLevelDict is null)
            InitDict();
    }

    private string GetUpgradeCostKey() => $"upgrade_{m_type}_cost";
}
