using _game.Scripts.Ui;
using _game.WyrPackages.com.zorvane.customcomponents;

namespace _game.Scripts.Survival;

/// <summary>The screen after the 50th wave, whose claim button ends the run.</summary>
public sealed class SurvivalRewardClaimUiController : UiController
{
    public required ZorvButton m_claimButton;

    private Action? _onClaimed;

    /// <param name="onClaimed">Runs once the claim button has put the screen away.</param>
    public void ShowClaim(Action? onClaimed)
    {
        _onClaimed = onClaimed;
        Show();
    }

    protected override void OnShow()
    {
        SimpleUiFactory.Get<SurvivalTopBarCanvas>().SetPerkActivity(false);
        m_claimButton.AddListener(Claim);
    }

    private void Claim()
    {
        var topBar = SimpleUiFactory.Get<SurvivalTopBarCanvas>();
        topBar.SetPerkActivity(true);
        topBar.Hide();
        Hide();
        var onClaimed = _onClaimed;
        _onClaimed = null;
        onClaimed?.Invoke();
    }
}
