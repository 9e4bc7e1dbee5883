/*
 * Drives the rewarded offer popups by tapping their buttons in a game with a fake ad service. A
 * test shows a popup, lets its opening animation run, then closes, fails or finishes the ad and
 * checks whether the reward was given and the popup left. The popups are looked up from the UI
 * factory, so the fixture has to exist first.
 */
using _game.Scripts.Fight;
using _game.Scripts.Progression;
using _game.Scripts.Ui;
using Ringside.Game.Tests.Foundation;

namespace Ringside.Game.Tests.Progression;

public sealed class OfferPopupTests : IDisposable
{
    private readonly GameWithAds _game = new();

    private static OfferUiController Popup => SimpleUiFactory.Get<OfferUiController>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_skip_comes_two_seconds_after_each_show_and_training_stands_still_meanwhile()
    {
        // The fixture keeps training paused against interstitials; here the popup alone is to hold it.
        MatchManager.Instance.UnpauseTraining(MatchManager.AwayFromTraining);
        Assert.False(MatchManager.Instance.IsTrainingPaused());
        var skipped = 0;
        Popup.Show(OfferUiController.OfferType.PunchBag, null, () => skipped++, null, null);
        Assert.True(MatchManager.Instance.IsTrainingPaused());
        _game.Host.Run(1.5f);
        // Shown again after 1.5 seconds to prove the delay restarts: 1.8 seconds later, 3.3 after
        // the first show, the button is still hidden, and it appears by 2.1.
        Popup.Show(OfferUiController.OfferType.PunchBag, null, () => skipped++, null, null);
        _game.Host.Run(1.8f);
        Assert.False(Popup.m_skipButton.SceneObject.Active);
        _game.Host.Run(0.3f);
        Assert.True(Popup.m_skipButton.Interactable);

        _game.Host.Tap(Popup.m_skipButton);
        _game.Host.Run(0.5f);
        // Two shows passed a callback, but one tap runs just one of them.
        Assert.Equal(1, skipped);
        Assert.False(Popup.IsShown);
        Assert.False(MatchManager.Instance.IsTrainingPaused());
        Assert.Equal(["offer_shown 0 PunchBag", "offer_shown 0 PunchBag"], ShippedGame.Events("offer_shown"));
    }

    [Fact]
    public void A_skipped_ad_leaves_the_offer_up_and_a_finished_one_switches_the_booster_on()
    {
        Popup.Show(OfferUiController.OfferType.PunchAuto, null, null, null, null);
        _game.Host.Run(0.5f);
        Assert.Equal("Auto\nPunch", Popup.m_offerText.Text);
        Assert.Equal("auto_punch_offer_icon", Popup.m_offerType2Icon.Sprite!.Name);

        _game.Host.Tap(Popup.m_claimButton);
        // The button is locked while the ad is up, so a second tap cannot ask for another; closing
        // early unlocks it again.
        Assert.False(Popup.m_claimButton.Interactable);
        _game.Sdk.Rewarded.Close();
        Assert.True(Popup.IsShown && Popup.m_claimButton.Interactable);
        Assert.False(OfferManager.Instance.IsAutoPunchOfferActive);

        _game.Host.Tap(Popup.m_claimButton);
        _game.Sdk.FinishRewarded();
        Assert.True(OfferManager.Instance.IsAutoPunchOfferActive);
        Assert.False(Popup.IsShown);
    }

    [Theory]
    [InlineData(1.5f, "50%")]
    [InlineData(1.1f, "10%")]
    public void The_bag_offer_tells_how_much_more_the_next_bag_pays(float multiplier, string shown)
    {
        Popup.Show(OfferUiController.OfferType.PunchBag, null, null, null, null);
        Popup.SetSpriteAndText("stamina_offer_icon", multiplier);
        _game.Host.Run(0.5f);
        // The text is the gain over the present bag: 1.5 gives 50%. As a float, 1.1 less 1 is
        // slightly over 0.1, so the percentage has to be rounded to read 10%.
        Assert.Equal(shown, Popup.m_multiplier.Text);
        Assert.True(_game.Host.IsVisible(Popup.m_offerType1Icon));
    }

    [Fact]
    public void The_item_offer_names_two_boosts_and_hands_its_item_over_after_a_watched_ad()
    {
        var popup = SimpleUiFactory.Get<ItemOfferCanvasController>();
        var claimed = new List<ItemId>();
        popup.Show(claimed.Add, null, null);
        _game.Host.Run(0.5f);
        // Either name of each pair is accepted, as the choice between them is not fixed.
        Assert.Contains(popup.m_topBoosterText.Text, (string[])["Health", "Damage"]);
        Assert.Contains(popup.m_botBoosterText.Text, (string[])["Stamina", "Income"]);

        _game.Host.Tap(popup.m_rewardedButton);
        Assert.False(popup.m_skipButton.Interactable);
        // A failed ad must release the skip button, or the player would be stuck in the popup.
        _game.Sdk.Rewarded.Fail();
        Assert.True(popup.m_skipButton.Interactable && popup.IsShown);

        _game.Host.Tap(popup.m_rewardedButton);
        _game.Sdk.FinishRewarded();
        // Two taps but one entry: the failed ad handed nothing over.
        Assert.Equal([ItemId.Empty], claimed);
        Assert.False(popup.IsShown);
    }
}
