/*
 * Checks what showing or hiding a survival screen does to the screens around it, and the condition
 * that holds back the survival panel. The screens under test are held as plain UiController, so a
 * call reaches the special behaviour only if it is overridden, not merely hidden by a member of
 * the derived class. Each test starts and disposes its own game.
 */
using _game.Scripts.Survival;
using _game.Scripts.Ui;
using Ringside.Game.Tests.Foundation;

namespace Ringside.Game.Tests.Survival;

/// <summary>What the survival screens add to a show or a hide, also when they are shown or hidden as any screen.</summary>
public sealed class SurvivalScreenTests
{
    private static SurvivalTopBarCanvas TopBar => SimpleUiFactory.Get<SurvivalTopBarCanvas>();

    [Fact]
    public void The_survival_panel_waits_for_its_onboarding_unless_forced()
    {
        using var host = ShippedGame.Start();
        UiController panel = SimpleUiFactory.Get<SurvivalCanvasController>();
        panel.Show();
        host.Run(0.4f);
        Assert.False(panel.IsShown);

        SimpleUiFactory.Get<SurvivalCanvasController>().ForceShow();
        host.Run(0.4f);
        Assert.True(panel.IsShown);
    }

    [Fact]
    public void The_fail_screen_takes_the_top_bar_with_it_and_the_claim_screen_hides_the_perks_and_ends_with_its_button()
    {
        using var game = new SurvivalGame();
        game.Enter();
        game.Start();
        game.PickFirstPerk();
        game.UntilFighting();

        game.KnockOutPlayer();
        UiController fail = SimpleUiFactory.Get<SurvivalFailCanvasController>();
        Assert.True(fail.IsShown);
        Assert.False(TopBar.m_perkHolder.Active);
        fail.Hide();
        game.Host.Run(0.5f);
        Assert.False(TopBar.IsShown);
        Assert.True(TopBar.m_perkHolder.Active);

        // The top bar went away with the fail screen, so it is shown again to give the claim
        // screen something to hide.
        TopBar.Show();
        var claimScreen = SimpleUiFactory.Get<SurvivalRewardClaimUiController>();
        UiController claim = claimScreen;
        claim.Show();
        game.Host.Run(0.5f);
        Assert.False(TopBar.m_perkHolder.Active);
        game.Host.Tap(claimScreen.m_claimButton);
        game.Host.Run(0.5f);
        Assert.False(claim.IsShown || TopBar.IsShown);
        Assert.True(TopBar.m_perkHolder.Active);
    }
}
