using _game.Scripts.Survival;
using _game.Scripts.Ui;

namespace Ringside.Game.Tests.Survival;

public sealed class SurvivalRunTests : IDisposable
{
    private readonly SurvivalGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_first_tap_invites_then_the_intro_opens_the_perk_choice_and_its_pick_starts_wave_one()
    {
        _game.Enter();
        Assert.True(SurvivalGame.InSurvival);
        Assert.True(SimpleUiFactory.IsShown<SurvivalMainCanvasController>());
        Assert.Equal(0, SurvivalGame.Run.EnemyLevel);

        _game.Start();
        Assert.True(SimpleUiFactory.IsShown<PerkCanvasController>());
        Assert.False(SimpleUiFactory.IsShown<SurvivalMainCanvasController>());
        _game.PickFirstPerk();
        _game.UntilFighting();

        Assert.Equal(1, SurvivalGame.Run.EnemyLevel);
        Assert.Single(PerkManager.Instance.SelectedPerks);
        Assert.Equal("1/50", SimpleUiFactory.Get<SurvivalTopBarCanvas>().ProgressText.Text);
        Assert.Empty(_game.Host.Errors);
    }
}
