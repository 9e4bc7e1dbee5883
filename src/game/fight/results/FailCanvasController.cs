/*
 * Presents a lost fight and leaves by one of two buttons, each tied to a callback handed to Show.
 * Show prepares the ladder, the listeners and the level strip before it opens the screen. Either
 * exit hides the screen first, then runs its callback, reports the tap and asks for an
 * interstitial. The ladder is hidden from OnHide, so the exits need not do it.
 */
using _game.Scripts.Analytics;
using _game.Scripts.Fight;
using _game.WyrPackages.com.zorvane.customcomponents;
using CommonPackageFiles;
using Leaderboard;

namespace _game.Scripts.Ui;

/// <summary>The fail screen: the rank going down, the level strip, and the two ways on.</summary>
public sealed class FailCanvasController : UiController
{
    public required ProgressBarController m_progressBarController;
    public required ZorvButton m_returnButton;
    public required ZorvButton m_nextButton;

    private Action? _returnCallback;
    private Action? _nextCallback;

    public void Show(Action? returnAction, Action? nextAction)
    {
        // A return tap leaves its button locked, so the screen has to unlock it when shown again.
        ButtonsSetInteractable(true);
        (_returnCallback, _nextCallback) = (returnAction, nextAction);
        var ladder = LeaderboardScroller.Instance;
        ladder.Show();
        ladder.PlayerRankDown();
        // The second chance ends with the lost fight; left set, it would carry the stronger, less
        // tiring player into the next one.
        MatchManager.Instance.IsSecondChanceMatch = false;
        m_returnButton.AddListener(OnReturnClicked);
        m_nextButton.AddListener(OnNextButtonClicked);
        m_progressBarController.Init();
        Show();
    }

    public void OnReturnClicked()
    {
        ButtonsSetInteractable(false);
        Hide();
        _returnCallback?.Invoke();
        HalvexEventManager.SendEvent(EventKey.fight_fail_back_to_training_clicked);
        // Only the way back to training resumes the top bar's currency update.
        SimpleUiFactory.Get<TopBarCanvasController>().ContinueCurrencyUpdate();
        AdManager.DisplayInterstitial(false);
    }

    public void OnNextButtonClicked()
    {
        ButtonsSetInteractable(false);
        Hide();
        _nextCallback?.Invoke();
        HalvexEventManager.SendEvent(EventKey.fight_fail_next_button_clicked);
        AdManager.DisplayInterstitial(false);
    }

    public void ButtonsSetInteractable(bool interactable) => m_returnButton.SetInteractable(interactable);

    protected override void OnHide() => LeaderboardScroller.Instance.Hide();
}
