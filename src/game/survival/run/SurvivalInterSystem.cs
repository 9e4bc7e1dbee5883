using System.Globalization;
using _game.Scripts.Analytics;
using _game.Scripts.States;
using _game.Scripts.Utility;
using CommonPackageFiles;
using CommonPackageFiles.Scripts.Utility;

namespace _game.Scripts.Survival;

/// <summary>
/// Paces the interstitials of a survival run: they follow the listed waves, but a rewarded video buys a few waves
/// without one.
/// </summary>
public sealed class SurvivalInterSystem : SceneSingleton<SurvivalInterSystem>
{
    public const string LastWatchedRewardedLevelPrefkey = "last_watched_rewarded_level";
    public const char SplitChar = ';';
    public const char LevelSplitChar = ',';

    /// <summary>The waves after which an interstitial is due.</summary>
    public int[] m_interLevels = [3, 6, 9, 12, 15, 18, 21, 24, 27, 30, 33, 36, 39, 42, 45, 48];

    /// <summary>Waves without one after a rewarded video.</summary>
    public int m_interFreeLevelCountAfterRewarded = 2;

    /// <summary>Stores the wave of the video, whatever the video was for.</summary>
    public static void RewardedWatched() =>
        ZorvPrefAdapter.Instance.SetInt(LastWatchedRewardedLevelPrefkey, SurvivalManager.Instance.EnemyLevel);

    /// <summary>Asked before the wave number rises, so it is the wave just won.</summary>
    public bool ShouldShow()
    {
        var level = SurvivalManager.Instance.EnemyLevel;
        return level - GetLastLevel() > m_interFreeLevelCountAfterRewarded
            && Array.IndexOf(m_interLevels, level) >= 0
            && GameConstants.IsSurvivalInterEnabled();
    }

    public int GetLastLevel() => ZorvPrefAdapter.Instance.GetInt(LastWatchedRewardedLevelPrefkey, 0);

    public void InterShowed()
    {
        if (GameStateManager.Instance.StateIs(SurvivalManager.Instance))
            ZorvEvent.Survival_InterShown();
    }

    public void EnemyDown() => DisplayInterstitial();

    public void DisplayInterstitial()
    {
        if (ShouldShow())
            AdManager.DisplayInterstitial(false);
    }

    public string GetDefaultValue() =>
        m_interFreeLevelCountAfterRewarded.ToString(CultureInfo.InvariantCulture)
        + SplitChar
        + string.Join(LevelSplitChar, m_interLevels);

    /// <summary>A fault stops the reading: what was read before it stays.</summary>
    public void Parse(string text)
    {
        try
        {
            var parts = text.Split(SplitChar);
            m_interFreeLevelCountAfterRewarded = int.Parse(parts[0], CultureInfo.InvariantCulture);
            if (parts.Length < 2)
                throw new FormatException($"The interstitial waves \"{text}\" have no list after the \"{SplitChar}\".");
            m_interLevels =
            [
                .. parts[1].Split(LevelSplitChar).Select(each => int.Parse(each, CultureInfo.InvariantCulture)),
            ];
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    protected override void OnCreated() =>
        Parse(
            RemoteConfigUtility.GetInstance().GetRemoteWithKey(RemoteKey.SURVIVAL_MODE_INTER_LEVELS, GetDefaultValue())
        );

    protected override void OnEnabled() => AdManager.InterShowed += InterShowed;

    protected override void OnDisabled() => AdManager.InterShowed -= InterShowed;
}
