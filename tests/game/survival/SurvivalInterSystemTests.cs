/*
 * Checks on which waves survival mode lets an interstitial show, and what remains when its remote
 * list cannot be parsed. Remote values are set in the prepare callback given to the game's start,
 * while the preference and the wave are set once the game runs.
 */
using _game.Scripts.Survival;
using _game.Scripts.Utility;
using CommonPackageFiles.Scripts.Utility;
using Ringside.Game.Tests.Foundation;

namespace Ringside.Game.Tests.Survival;

public sealed class SurvivalInterSystemTests : IDisposable
{
    private SurvivalGame? _game;

    public void Dispose() => _game?.Dispose();

    /// <summary>
    /// In "2;3,6,9" the 2 is the count of free waves after the last rewarded one, and the rest are
    /// the listed waves. With 5 watched, wave 6 is listed but only one wave later, so nothing
    /// shows, while wave 9 is listed and four later.
    /// </summary>
    [Theory]
    [InlineData("true", 0, 3, true)]
    [InlineData("true", 0, 4, false)]
    [InlineData("true", 5, 6, false)]
    [InlineData("true", 5, 9, true)]
    [InlineData("false", 0, 3, false)]
    public void Interstitials_follow_the_listed_waves_after_the_free_ones(
        string enabled,
        int watched,
        int wave,
        bool shows
    )
    {
        _game = new SurvivalGame(prepare: () =>
        {
            ShippedGame.SetRemote(RemoteKey.SURVIVAL_MODE_INTER_LEVELS, "2;3,6,9");
            ShippedGame.SetRemote(RemoteKey.IS_SURVIVAL_INTER_ENABLED, enabled);
        });
        ZorvPrefAdapter.Instance.SetInt(SurvivalInterSystem.LastWatchedRewardedLevelPrefkey, watched);
        SurvivalManager.Instance.EnemyLevel = wave;
        Assert.Equal(shows, SurvivalInterSystem.Instance.ShouldShow());
    }

    /// <summary>
    /// Both texts yield the 4 before they fail. Neither contains 48, so finding it shows that the
    /// wave list was not replaced.
    /// </summary>
    [Theory]
    [InlineData("4;x")]
    [InlineData("4")]
    public void A_faulty_list_keeps_what_was_read_before_the_fault(string text)
    {
        _game = new SurvivalGame(prepare: () => ShippedGame.SetRemote(RemoteKey.SURVIVAL_MODE_INTER_LEVELS, text));
        var pacing = SurvivalInterSystem.Instance;
        Assert.Equal(4, pacing.m_interFreeLevelCountAfterRewarded);
        Assert.Contains(48, pacing.m_interLevels);
        Assert.Contains(_game.Host.Errors, error => error.Exception is FormatException);
    }
}
