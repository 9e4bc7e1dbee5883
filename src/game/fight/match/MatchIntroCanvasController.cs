using _game.WyrPackages.com.zorvane.customcomponents;

namespace _game.Scripts.Ui;

/// <summary>The boss intro, which names the boss.</summary>
public sealed class MatchIntroCanvasController : UiController
{
    public required ZorvText BossName;

    protected override void OnShow() => BossName.Text = MatchCanvasController.GetBossConfig().BossName;
}
