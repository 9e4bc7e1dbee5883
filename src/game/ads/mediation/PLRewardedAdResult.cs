/*
 * Passed to the manager's rewardedAdResultCallback; an unset value reads as Failed.
 */
namespace PellamGames.Advertisements;

public enum PLRewardedAdResult
{
    Failed = 0,
    Skipped = 1,
    Finished = 2,
}
