using _game.Scripts.Fight;
using _game.Scripts.Progression;
using CommonPackageFiles.Scripts.Utility;
using Ringside.Game.Tests.Foundation;

namespace Ringside.Game.Tests.Progression;

public sealed class OfferManagerTests
{
    private static OfferManager Offers => OfferManager.Instance;

    /// <summary>The number of automatic presses that begin within the time.</summary>
    private static int Presses(HeadlessHost host, float seconds)
    {
        var (presses, wasDown) = (0, Offers.IsAutoPunchPingPong);
        for (var frame = 0; frame < seconds * 60f; frame++)
        {
            host.Step();
            if (Offers.IsAutoPunchPingPong && !wasDown)
                presses++;
            wasDown = Offers.IsAutoPunchPingPong;
        }
        return presses;
    }

    [Fact]
    public void Double_income_multiplies_by_the_remote_factor_and_off_it_is_exactly_1()
    {
        using var host = ShippedGame.Start(() => ShippedGame.SetRemote(RemoteKey.INCOME_OFFER_MULTIPLIER, "3.5"));

        Assert.Equal(1f, Offers.GetIncomeMultiplier);
        Offers.ActivateDoubleIncome(true);
        Offers.ActivateDoubleIncome(true);
        Assert.Equal((3.5f, true), (Offers.GetIncomeMultiplier, Offers.IsDoubleIncomeOfferActive));
        Offers.ActivateInfiniteStamina(true);
        Assert.True(Offers.IsInfiniteStamina && Offers.IsInfiniteStaminaOfferActive && Offers.IsPerfectActive);

        Offers.SetOffers();

        Assert.Equal(
            (1f, false, false),
            (Offers.GetIncomeMultiplier, Offers.IsInfiniteStamina, Offers.IsDoubleIncomeOfferActive)
        );
        Assert.Equal(
            (120, 120, 30),
            (Offers.GetAutoPunchDuration(), Offers.GetDoubleIncomeDuration(), Offers.GetInfiniteStaminaDuration())
        );
    }

    [Fact]
    public void Auto_punch_presses_after_half_a_second_now_and_then_and_never_while_training_is_paused()
    {
        using var host = ShippedGame.Start();

        Offers.ActivateAutoPunch(true);
        Assert.Equal(0, Presses(host, 0.45f));
        var presses = Presses(host, 5f);
        Assert.InRange(presses, 5, 14);

        MatchManager.Instance.PauseTraining();
        Assert.Equal(0, Presses(host, 3f));
        MatchManager.Instance.UnpauseTraining();
        Assert.True(Presses(host, 3f) > 0);
    }

    [Fact]
    public void Switching_auto_punch_on_twice_keeps_one_routine_which_one_switch_off_stops()
    {
        using var host = ShippedGame.Start();

        Offers.ActivateAutoPunch(true);
        host.Run(1f);
        Offers.ActivateAutoPunch(true);
        var presses = Presses(host, 5f);
        Offers.ActivateAutoPunch(false);

        Assert.InRange(presses, 5, 14);
        Assert.False(Offers.IsAutoPunchOfferActive || Offers.IsAutoPunchPingPong);
        Assert.Equal(0, Presses(host, 3f));
    }
}
