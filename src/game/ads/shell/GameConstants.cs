namespace CommonPackageFiles.Scripts.Utility;

/// <summary>What is fixed for this build of the game.</summary>
public static class GameConstants
{
    /// <summary>That market's edition shows no banner.</summary>
    public static readonly bool IsChineseBuild = false;

    /// <summary>How many levels one rewarded ad grants on an upgrade button.</summary>
    public static int GetUpgradeLevelIncrementValue() =>
        (int)RemoteConfigUtility.GetInstance().GetRemoteWithKey(RemoteKey.REWARDED_UPGRADE_LEVEL_INCREMENT_COUNT, 3f);
}
