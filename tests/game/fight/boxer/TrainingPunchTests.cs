/*
 * Runs the whole shipped game from its start and checks that taps in training hit the bag and earn
 * soft currency. Both tests go through PaidForTaps, which spends one tap on the hint, notes the
 * balance, taps at half-second intervals and returns the gain. The second test starts the game
 * with a broken remote player configuration and expects the built-in one to stay in use.
 */
using _game.Scripts.Fight;
using _game.Scripts.Interfaces.Resource;
using _game.Scripts.Manager;
using CommonPackageFiles.Scripts.Utility;
using Ringside.Game.Tests.Foundation;

namespace Ringside.Game.Tests.Fight;

public class TrainingPunchTests
{
    private static readonly Vector2 OpenFloor = new(540f, 900f);

    [Fact]
    public void A_tap_in_training_lands_on_the_bag_and_pays_cash()
    {
        using var host = ShippedGame.Start();

        // The taps happen inside this call, so it has to come before the punch count is read from
        // the bag. At least one unit for each tap is asked for, which leaves room for punches that
        // pay more.
        Assert.True(PaidForTaps(host, 8) >= 8u);
        // Nine taps were made but eight punches count, since the first only clears the hint.
        Assert.Equal(8, PunchBagManager.Instance.InstantiatedBag!.CurrentPunchCount);
        Assert.Empty(host.Errors);
    }

    /// <summary>
    /// The cases are a configuration with no fields, one whose stamina starts at 0, and one whose
    /// health starts at 100 but loses 5 a level, so that it would reach 0 at 100 - 5 × 20. The last
    /// shows that a good starting value is not enough to be accepted.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData(
        """{"m_damage":{"m_baseValue":1},"m_maxHealth":{"m_baseValue":100},"m_maxStamina":{"m_baseValue":0},"m_income":{"m_baseValue":1}}"""
    )]
    [InlineData(
        """{"m_damage":{"m_baseValue":1},"m_maxHealth":{"m_baseValue":100,"m_perLevelValue":-5},"m_maxStamina":{"m_baseValue":10},"m_income":{"m_baseValue":1}}"""
    )]
    public void A_remote_player_without_health_or_stamina_leaves_the_built_in_one_and_taps_still_pay(string config)
    {
        // The remote value is set in the callback given to Start, so that it is in place when the
        // game reads its player configuration.
        using var host = ShippedGame.Start(() => ShippedGame.SetRemote(RemoteKey.PLAYER_CONFIG, config));

        Assert.True(PaidForTaps(host, 4) >= 4u);
        Assert.True(CharacterManager.Instance.PlayerConfig.GetMaxStamina() > 0f);
        // The refusal has to be reported as an error as well, so that a bad remote value does not
        // go unnoticed.
        Assert.Contains(host.Errors, error => error.Message.Contains("player configuration"));
    }

    // The cash that so many taps on the bag bring in.
    private static ulong PaidForTaps(HeadlessHost host, int taps)
    {
        host.Run(0.5f);
        // A new player's first tap only clears the hint to tap.
        host.Tap(OpenFloor);
        host.Run(0.5f);
        // Read after the hint tap, so that only the counted taps show in the difference.
        var before = ResourceManager.Instance.GetAmount(ResourceType.Soft);
        for (var tap = 0; tap < taps; tap++)
        {
            host.Tap(OpenFloor);
            host.Run(0.5f);
        }
        return ResourceManager.Instance.GetAmount(ResourceType.Soft) - before;
    }
}
