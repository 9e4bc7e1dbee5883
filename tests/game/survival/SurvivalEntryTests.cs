/*
 * Drives the way into survival mode from the training screen and back out again, with attention to
 * the invitation, a running income booster and the buttons that share the training screen. Each
 * test gets its own started game, acts on it by taps, and lets simulated seconds pass on the host
 * before it looks at the result. Screens and managers are reached through static lookups, so they
 * are read only after the game has been built.
 */
using _game.Scripts.Fight;
using _game.Scripts.Interfaces.Resource;
using _game.Scripts.Manager;
using _game.Scripts.Progression;
using _game.Scripts.States;
using _game.Scripts.Survival;
using _game.Scripts.Ui;
using CommonPackageFiles.Scripts.Utility;

namespace Ringside.Game.Tests.Survival;

public sealed class SurvivalEntryTests : IDisposable
{
    private readonly SurvivalGame _game = new();

    private static SurvivalModeOfferCanvasController Invitation =>
        SimpleUiFactory.Get<SurvivalModeOfferCanvasController>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_first_tap_only_invites_and_a_decline_shows_late_then_leaves_the_player_training()
    {
        // False before the tap, and yet the tap opens the invitation, so the button does not need
        // this check to be true beforehand.
        Assert.False(Invitation.ShouldShow());
        var button = SimpleUiFactory.Get<SurvivalCanvasController>().m_survivalButton;
        _game.Host.Tap(button);
        _game.Host.Run(0.3f);
        Assert.True(Invitation.IsShown);
        Assert.True(GameStateManager.Instance.StateIs(TrainingManager.Instance));

        // At 0.3 seconds after the tap the reject button is still out of reach, and at about 1.7
        // seconds it can be tapped.
        Assert.False(_game.Host.CanTap(Invitation.m_rejectButton));
        _game.Host.Run(1.4f);
        Assert.True(_game.Host.CanTap(Invitation.m_rejectButton));
        _game.Host.Tap(Invitation.m_rejectButton);
        _game.Host.Run(0.5f);
        Assert.True(GameStateManager.Instance.StateIs(TrainingManager.Instance));
        Assert.False(MatchManager.Instance.IsTrainingPaused());

        // A decline does not use up the invitation: the next tap on the same button brings it
        // again instead of starting a run.
        _game.Host.Tap(button);
        _game.Host.Run(0.3f);
        Assert.True(Invitation.IsShown);
        Assert.False(Invitation.ShouldShow());
    }

    [Fact]
    public void A_running_booster_keeps_its_time_through_a_run_and_back()
    {
        var boosters = BoosterAreaController.Instance;
        boosters.StartDoubleIncome(120, false);
        _game.Host.Run(1f);
        _game.Enter();
        _game.Host.Run(0.5f);
        Assert.False(OfferManager.Instance.IsDoubleIncomeOfferActive);
        // Read while the run has the double income switched off. At most about 2.5 simulated
        // seconds have passed since the start of the booster, so a value near 120 must be left.
        var saved = boosters.GetRemainingTime(BoosterAreaController.DOUBLE_INCOME_REMAINING_TIME_PREF_KEY);

        _game.Host.Tap(SimpleUiFactory.Get<SurvivalMainCanvasController>().TrainingButton);
        _game.Host.Run(1f);
        Assert.True(OfferManager.Instance.IsDoubleIncomeOfferActive);
        Assert.InRange(saved, 115, 120);
        Assert.False(MatchManager.Instance.IsTrainingPaused());
    }

    [Fact]
    public void With_a_bag_waiting_the_bag_and_survival_buttons_lie_apart_and_keep_their_order_after_a_run()
    {
        ResourceManager.Instance.AddResource(1, BoxType.SmallBag, SourceType.Shop);
        _game.Host.Run(0.5f);
        AssertApartAndInOrder("at the start");

        _game.Enter();
        _game.Host.Tap(SimpleUiFactory.Get<SurvivalMainCanvasController>().TrainingButton);
        _game.Host.Run(1f);
        AssertApartAndInOrder("back from survival");

        // Rescaling the canvases can move the buttons against each other, so the layout is checked
        // once more.
        CanvasContainerResizerManager.Instance!.UpdateCanvasScales(true);
        _game.Host.Run(1f);
        AssertApartAndInOrder("with the banner");
    }

    private void AssertApartAndInOrder(string when)
    {
        var bag = SimpleUiFactory.Get<BoxUnlockCanvasController>();
        var survival = SimpleUiFactory.Get<SurvivalCanvasController>();
        Assert.True(_game.Host.CanTap(bag.m_boxUnlockButton), when);
        Assert.True(_game.Host.CanTap(survival.m_survivalButton), when);
        // The buttons belong to different screens, so their rectangles are compared in world
        // space.
        var overlap = bag.m_boxUnlockButton.RectTransform.WorldBounds.Intersect(
            survival.m_survivalButton.RectTransform.WorldBounds
        );
        Assert.True(overlap.IsEmpty, $"{when}: the buttons share {overlap}");
        // The panel is shown after the bag button, and so lies above it.
        Assert.True(survival.Transform.SiblingIndex > bag.Transform.SiblingIndex, when);
    }
}
