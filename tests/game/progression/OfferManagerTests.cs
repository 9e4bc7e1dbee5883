/*
 * Tests the timed boosters: double income, infinite stamina and auto punch. Auto punch is a
 * routine that flips a pressed flag on and off, so most tests switch it on, step the host and
 * count presses while training, stamina or the player changes. The others check the income factor,
 * and how boosters are dropped and recovered when training is left and entered again.
 */
using _game.Scripts.Fight;
using _game.Scripts.Progression;
using CommonPackageFiles.Scripts.Utility;
using Ringside.Engine.Storage;
using Ringside.Game.Tests.Foundation;

namespace Ringside.Game.Tests.Progression;

public sealed class OfferManagerTests
{
    private static OfferManager Offers => OfferManager.Instance;

    /// <summary>The number of automatic presses that begin within the time.</summary>
    private static int Presses(HeadlessHost host, float seconds)
    {
        // Counts changes from up to down, not frames spent down. Starting from the current state
        // leaves out a press already held: down, down, up, down counts as 1.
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

    private static BoxerController Player() =>
        CharacterManager.Instance.BoxerPlayer ?? CharacterManager.Instance.SpawnPlayer(Vector3.Zero);

    [Fact]
    public void Double_income_multiplies_by_the_remote_factor_and_off_it_is_exactly_1()
    {
        using var host = ShippedGame.Start(() => ShippedGame.SetRemote(RemoteKey.INCOME_OFFER_MULTIPLIER, "3.5"));

        Assert.Equal(1f, Offers.GetIncomeMultiplier);
        Offers.ActivateDoubleIncome(true);
        // Activating twice must not stack: the factor stays 3.5 and does not become 12.25.
        Offers.ActivateDoubleIncome(true);
        Assert.Equal((3.5f, true), (Offers.GetIncomeMultiplier, Offers.IsDoubleIncomeOfferActive));
        Offers.ActivateInfiniteStamina(true);
        Assert.True(Offers.IsInfiniteStamina && Offers.IsInfiniteStaminaOfferActive && Offers.IsPerfectActive);

        // Switches all the boosters off, which brings the factor back to exactly 1.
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
        // 0.45 seconds is 27 frames, just short of the first press.
        Assert.Equal(0, Presses(host, 0.45f));
        var presses = Presses(host, 5f);
        // The range is wide because the gaps between presses are not fixed.
        Assert.InRange(presses, 5, 14);

        MatchManager.Instance.PauseTraining(MatchManager.AwayFromTraining);
        Assert.Equal(0, Presses(host, 3f));
        // Must name the same reason as the pause, as that is the one being lifted.
        MatchManager.Instance.UnpauseTraining(MatchManager.AwayFromTraining);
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

        // The same range as for a single activation, so the second call added no presses of its
        // own.
        Assert.InRange(presses, 5, 14);
        Assert.False(Offers.IsAutoPunchOfferActive || Offers.IsAutoPunchPingPong);
        Assert.Equal(0, Presses(host, 3f));
    }

    [Fact]
    public void The_pulse_waits_from_the_moment_stamina_is_empty_until_it_is_full_again()
    {
        using var host = ShippedGame.Start();
        // Only the pulses are counted here; real punches would spend the stamina themselves.
        Player().InputController.DisableInput();
        var stamina = Player().StaminaController;
        Offers.ActivateAutoPunch(true);
        host.Run(0.6f);
        Assert.True(stamina.IsStaminaMax());

        // Half a point is left on purpose: low stamina does not stop the pulse, only empty stamina
        // does.
        stamina.UseStamina(stamina.CurrentStamina - 0.5f);
        Assert.True(Presses(host, 2f) > 0);
        stamina.SetMaxStamina();
        // Empties the bar to start the wait, then holds it at half with regeneration off. Half is
        // enough to punch, yet the pulse must stay still until the bar is full.
        stamina.UseStamina(stamina.CurrentStamina);
        stamina.SetRegenEnabled(false);
        stamina.CurrentStamina = stamina.GetMaxStamina() / 2f;
        Offers.OnStaminaUpdate();
        Assert.Equal(0, Presses(host, 2f));
        stamina.SetMaxStamina();
        Assert.True(Presses(host, 2f) > 0);
    }

    [Fact]
    public void Switching_auto_punch_off_without_a_player_still_stops_it_and_says_so()
    {
        using var host = ShippedGame.Start();
        Player();
        Offers.ActivateAutoPunch(true);
        host.Run(1f);
        // Removes the player while the routine runs, so switching off meets a null and has to stop
        // the routine all the same.
        CharacterManager.Instance.BoxerPlayer = null;
        host.ClearLog();

        Offers.ActivateAutoPunch(false);

        Assert.Equal(["Auto Punch NULL object exist."], host.Errors.Select(entry => entry.Message));
        Assert.Equal(0, Presses(host, 2f));
    }

    [Fact]
    public void Boosters_that_ran_when_training_was_left_start_again_two_frames_after_it_is_entered()
    {
        using var host = ShippedGame.Start();
        BoosterAreaController.Instance.StartDoubleIncome(60, false);
        host.Run(10f);

        Offers.SetOffers();
        Assert.False(Offers.IsDoubleIncomeOfferActive);
        // 60 seconds less the 10 that ran leaves about 50; the range allows for rounding and frame
        // timing.
        Assert.InRange(Preferences.GetInt(BoosterAreaController.DOUBLE_INCOME_REMAINING_TIME_PREF_KEY), 49, 51);
        Offers.RecoverOffers();
        // Recovery is delayed, so after one frame the booster is still off and the second frame
        // brings it back.
        host.Step();
        Assert.False(Offers.IsDoubleIncomeOfferActive);
        host.Step();

        Assert.True(Offers.IsDoubleIncomeOfferActive);
        Assert.False(Offers.IsAutoPunchOfferActive || Offers.IsInfiniteStaminaOfferActive);
    }
}
