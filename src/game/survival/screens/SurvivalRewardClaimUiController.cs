using _game.Scripts.Ui;
using _game.WyrPackages.com.zorvane.customcomponents;

namespace _game.Scripts.Survival;

/// <summary>The screen after the 50th wave, whose claim button ends the run.</summary>
public sealed class SurvivalRewardClaimUiController : UiController
{
    public required ZorvButton m_claimButton;

    public new void Show(Action? onComplete)
    {
        var topBar = SimpleUiFactory.Get<SurvivalTopBarCanvas>();
        topBar.SetPerkActivity(false);
        m_claimButton.AddListener(() =>
        {
            topBar.SetPerkActivity(true);
            topBar.Hide();
            Hide();
            onComplete?.Invoke();
        });
        base.Show();
    }
}
