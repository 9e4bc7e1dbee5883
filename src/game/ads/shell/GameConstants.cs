namespace CommonPackageFiles.Scripts.Utility;

/// <summary>What is fixed for this build of the game.</summary>
public static class GameConstants
{
    /// <summary>That market's edition shows no banner.</summary>
    public static readonly bool IsChineseBuild = false;
}
