/*
 * Works out each survival enemy's stats and keeps the player's progress in Prefs. Init must run
 * first, since until then the league and band lists are empty and a lookup in them throws.
 * GetDefaultConfig joins three things: the league's factors, the wave's band, and the player's
 * stats as first captured for the league. IncreaseAndSaveModeLevel moves on a league and, through
 * ResetCache, drops that capture and the reward progress.
 */
using _game.Scripts.Fight;
using _game.Scripts.Utility;
using _game.Scripts.Utility.DataStore;
using CommonPackageFiles.Scripts.Utility;

namespace _game.Scripts.Survival;

/// <summary>
/// The survival configuration and the player's progress in it: the league reached, the rewards of that league already
/// paid, and the stats the league's enemies are measured against.
/// </summary>
public sealed class SurvivalDataStore : Component
{
    public const string DefaultDataPath = "SurvivalAiData";
    public const string ModeLevelPrefKey = "SurvivalModeLevel";
    public const string RewardLevelPrefKey = "SurvivalModeRewardLevel";
    public const string FirstLoginPrefKey = "SurvivalModeFirstLogin";
    public const string PlayerStatsPrefKey = "SurvivalPlayerStats";

    private SurvivalAiSerializableList _data = new();
    private float _healthNerf;
    private float _damageNerf;
    private float _staminaNerf;
    private bool _isFirstLogin;

    public SurvivalAiSerializableList Data => _data;

    /// <summary>The league in use, from 0.</summary>
    public int ModeLevel { get; set; }

    private static ZorvPrefAdapter Prefs => ZorvPrefAdapter.Instance;

    public void Init()
    {
        _data = LoadData();
        _isFirstLogin = Prefs.GetInt(FirstLoginPrefKey, 0) == 0;
        ModeLevel = Prefs.GetInt(ModeLevelPrefKey, 0);
    }

    /// <summary>Leagues after the last repeat the last one.</summary>
    public SurvivalAiNerfSerializable GetModeStats(int index)
    {
        var leagues = _data.SurvivalAiNerfSerializable;
        // With three leagues, index 5 gives the league at 2 and a negative index the one at 0. An
        // empty list would make the upper bound -1, and the clamp would throw.
        return leagues[Math.Clamp(index, 0, leagues.Count - 1)];
    }

    /// <param name="level">The wave, from 1.</param>
    public EnemySerializable GetDefaultConfig(BoxerDataProvider defaultCharacter, int level)
    {
        var league = GetModeStats(ModeLevel);
        (_healthNerf, _damageNerf, _staminaNerf) = (league.HealthNerf, league.DamageNerf, league.StaminaNerf);
        // Has to come before the band's getters, which expect the position inside the band, not
        // the wave. Only this method's own copy of the wave changes.
        var band = FindCurrentLevelConfig(ref level);

        // Stats already stored win over the player's present ones, so a league's enemies keep the
        // same base even if he grows stronger during it.
        var stored = Prefs.GetString(PlayerStatsPrefKey, "");
        float health,
            damage,
            stamina;
        if (stored.Length == 0)
        {
            (health, damage, stamina) = (
                defaultCharacter.GetMaxHealth(),
                defaultCharacter.GetMaxStamina(),
                defaultCharacter.GetMaxStamina()
            );
            SavePlayerStats(defaultCharacter);
        }
        else
        {
            // Text that parses to null gives bases of 0, leaving the enemy the band's values
            // alone.
            var stats = DataManager.GetData<SurvivalPlayerStatPref>(stored) ?? new();
            (health, damage, stamina) = (stats.Health, stats.Damage, stats.Stamina);
        }

        // Captured health of 200 and a factor of 0.5 give a base of 100. In a band from 10 to 100
        // with a ProgressCount of 10, position 3 adds 10 + 90 / 9 * 3 = 40, so 140 in all.
        // Difficulty takes no player base.
        return new EnemySerializable(
            band.GetHealth(health * _healthNerf, level),
            band.GetDamage(damage * _damageNerf, level),
            band.GetStamina(stamina * _staminaNerf, level),
            band.Difficulty.GetCurrent(level, band.ProgressCount)
        );
    }

    /// <summary>The band of a wave; <paramref name="level"/> becomes the position in it.</summary>
    public SurvivalAiSerializable FindCurrentLevelConfig(ref int level)
    {
        var bands = _data.SurvivalAiSerializable;
        foreach (var band in bands)
        {
            // With two bands of 10, wave 12 is past the first, becomes 2 and stops in the second.
            if (level < band.ProgressCount)
                return band;
            level -= band.ProgressCount;
        }
        // Beyond every band the last one goes on along its slope.
        return bands[^1];
    }

    /// <summary>The damage base is the stamina, as the enemies have always been measured.</summary>
    public void SavePlayerStats(BoxerDataProvider playerProvider) =>
        DataManager.SavePref(
            PlayerStatsPrefKey,
            new SurvivalPlayerStatPref
            {
                Health = playerProvider.GetMaxHealth(),
                Stamina = playerProvider.GetMaxStamina(),
                Damage = playerProvider.GetMaxStamina(),
            }
        );

    public void IncreaseAndSaveModeLevel()
    {
        // Counts on from the stored league, as the property can be set without being saved. It may
        // pass the last league, since GetModeStats clamps.
        ModeLevel = GetModeLevel() + 1;
        ResetCache();
        Prefs.SetInt(ModeLevelPrefKey, ModeLevel);
    }

    /// <summary>
    /// With the captured stats cleared, the next GetDefaultConfig call captures the player afresh.
    /// </summary>
    public void ResetCache()
    {
        Prefs.SetString(PlayerStatsPrefKey, "");
        Prefs.SetInt(RewardLevelPrefKey, 0);
    }

    public int GetModeLevel() => Prefs.GetInt(ModeLevelPrefKey, 0);

    public int GetRewardLevel() => Prefs.GetInt(RewardLevelPrefKey, 0);

    public void SetRewardLevel(int level) => Prefs.SetInt(RewardLevelPrefKey, level);

    public bool IsFirstLogin() => _isFirstLogin;

    public void SetLogged()
    {
        // The stored mark is for the next Init; the field changes too because IsFirstLogin does
        // not read Prefs.
        Prefs.SetInt(FirstLoginPrefKey, 1);
        _isFirstLogin = false;
    }

    /// <summary>A development aid: a sample configuration of three empty leagues, logged as JSON.</summary>
    public void Editor_PrintJson(int maxLevel, int progressCount)
    {
        var sample = new SurvivalAiSerializableList();
        for (var i = 0; i < 3; i++)
            sample.SurvivalAiNerfSerializable.Add(new());
        // A maxLevel of 25 and a progressCount of 10 give bands starting at 0, 10 and 20. The
        // progressCount must be above 0, or the loop would not advance.
        for (var first = 0; first < maxLevel; first += progressCount)
        {
            MaxMinDataSerializable Range() =>
                new()
                {
                    Min = first,
                    Max = first + progressCount,
                    Level = first,
                };
            sample.SurvivalAiSerializable.Add(
                new()
                {
                    Health = Range(),
                    Damage = Range(),
                    Stamina = Range(),
                    Difficulty = Range(),
                    ProgressCount = progressCount,
                }
            );
        }
        DataManager.PrintJson(sample);
    }

    // Remote text that cannot be read, or that lacks a league or a band, would leave the mode without enemies.
    private static SurvivalAiSerializableList LoadData()
    {
        var remote = RemoteConfigUtility.GetInstance().GetRemoteWithKey(RemoteKey.SURVIVAL_MODE_AI_STATS, "");
        if (remote.Length > 0)
        {
            try
            {
                var parsed = DataManager.GetData<SurvivalAiSerializableList>(remote);
                if (IsUsable(parsed))
                    return parsed!;
                Log.Error(
                    "[Survival] The remote survival configuration has no league or no band; using the built-in one."
                );
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
        // Reached when the remote text is empty, unusable or throws. This data does not pass
        // through IsUsable, so it must itself hold a league and a band.
        return DataManager.InitSerializable<SurvivalAiSerializableList>(DefaultDataPath);
    }

    /// <summary>
    /// Null data or a null list fails the pattern too.
    /// </summary>
    private static bool IsUsable(SurvivalAiSerializableList? data) =>
        data is { SurvivalAiNerfSerializable.Count: > 0, SurvivalAiSerializable.Count: > 0 };
}
