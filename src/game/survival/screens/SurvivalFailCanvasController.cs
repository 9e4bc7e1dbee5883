/*
 * Shows the knock-out screen in one of two forms that share the same buttons, top bar handling and
 * exit. ShowRevive starts a countdown and counts watched videos until there are as many as the
 * fail count, then invokes the claim callback. ShowFailed offers only the way back. Rejecting,
 * running out of time and going back to training all leave through FailAction, which stops the
 * countdown, hides the screen and then runs the caller's action.
 */
using System.Globalization;
using _game.Scripts.Analytics;
using _game.Scripts.Ui;
using _game.WyrPackages.com.zorvane.customcomponents;
using CommonPackageFiles;
using CommonPackageFiles.Scripts.Utility;
using Ringside.Engine.Tweens;
using Ringside.Engine.Ui;

namespace _game.Scripts.Survival;

/// <summary>
/// The knock-out in a run. After the first and the second it offers a revive for one and then two videos against a
/// countdown; after the third it only leads back to training.
/// </summary>
public sealed class SurvivalFailCanvasController : UiController
{
    public required ZorvButton m_claimButton;
    public required ZorvButton m_rejectButton;
    public required ZorvButton m_backToTrainButton;
    public required Label m_headerText;
    public required Label m_infoBoxText;
    public required Label m_claimText;
    public required Label m_timeText;
    public required Image m_filledTimeImage;
    public required SceneObject m_reviveGroup;
    public required SceneObject m_failedGroup;

    public float _waitTime = 10f;

    /// <summary>
    /// Null once a video has been watched or the screen has been left, which turns the later Pause
    /// and Resume calls into no-ops.
    /// </summary>
    private Tween? _timerTween;
    private int _failCount;
    /// <summary>
    /// Videos watched since this revive offer opened; it is reset by InitRevive and measured
    /// against _failCount.
    /// </summary>
    private int _clickCount;
    private Action? _claim;

    private static SurvivalTopBarCanvas TopBar => SimpleUiFactory.Get<SurvivalTopBarCanvas>();

    public void ShowRevive(Action claim, Action reject, int failCount, Action? showCompleteAction)
    {
        // Has to be set before InitRevive, which reads it for the analytics event and the claim
        // text.
        _failCount = failCount;
        TopBar.SetPerkActivity(false);
        InitRevive(claim, reject);
        Show(showCompleteAction);
    }

    public void ShowFailed(Action failedAction, Action? showCompleteAction)
    {
        TopBar.SetPerkActivity(false);
        InitFailed(failedAction);
        Show(showCompleteAction);
    }

    /// <summary>The top bar is hidden once here; a revive shows it once more before.</summary>
    protected override void OnHide()
    {
        if (!IsShown)
            return;
        TopBar.SetPerkActivity(true);
        TopBar.Hide();
    }

    private void InitRevive(Action claim, Action reject)
    {
        m_reviveGroup.Active = true;
        m_failedGroup.Active = false;
        m_headerText.Text = "KEEP FIGHTING!";
        ZorvEvent.SurvivorModeSecondChanceShown(_failCount);

        _claim = claim;
        _clickCount = 0;
        m_claimButton.AddListener(OnClaim);
        SetClaimText();
        m_rejectButton.AddListener(() => FailAction(reject));
        StartTimer(reject);
        SetButtons(true);
    }

    private void InitFailed(Action failedAction)
    {
        m_reviveGroup.Active = false;
        m_failedGroup.Active = true;
        m_infoBoxText.Text = "Reward lost!";
        m_headerText.Text = "KNOCKED OUT!";
        m_backToTrainButton.AddListener(() => FailAction(failedAction));
    }

    private void StartTimer(Action reject)
    {
        // A countdown left from an earlier showing would otherwise still reach its own reject.
        _timerTween?.Kill();
        // The value falls from _waitTime to 0 over as many seconds. With 10, after 2.5 seconds it
        // is 7.5: the image is filled to 0.75 and the text, cut to a whole number, reads 7.
        _timerTween = Tween
            .Value(
                _waitTime,
                0f,
                _waitTime,
                value =>
                {
                    m_filledTimeImage.FillAmount = value / _waitTime;
                    m_timeText.Text = ((int)value).ToString(CultureInfo.InvariantCulture);
                }
            )
            .WithEase(Ease.Linear)
            .OnComplete(() => FailAction(reject))
            .TiedTo(this);
    }

    private void OnClaim() =>
        AdUtility.Instance.DisplayRewarded(
            RewardType.SurvivalRevive,
            () =>
            {
                // Time spent in the video must not use up the countdown; Resume picks it up where
                // it stopped if no reward comes.
                _timerTween?.Pause();
                SetButtons(false);
            },
            Resume,
            Resume,
            Resume,
            OnVideoWatched
        );

    private void Resume()
    {
        _timerTween?.Resume();
        SetButtons(true);
    }

    private void OnVideoWatched()
    {
        _clickCount++;
        _timerTween?.Kill();
        _timerTween = null;
        SetClaimText();
        // With a fail count of 1 the first video revives. With 2 the first leaves 1 of 2 and the
        // screen stays open, and the second revives.
        if (_clickCount >= _failCount)
        {
            _claim?.Invoke();
            // The perk icons come back here as well as in OnHide, whose own call depends on
            // IsShown.
            TopBar.SetPerkActivity(true);
            Hide();
            return;
        }
        // One video short: the screen waits for the second without a time limit.
        m_timeText.Text = "";
        m_filledTimeImage.FillAmount = 0f;
        SetButtons(true);
    }

    private void SetClaimText() =>
        m_claimText.Text =
            _failCount == 1
                ? "REVIVE"
                : string.Format(CultureInfo.InvariantCulture, "{0}/{1} REVIVE", _clickCount, _failCount);

    private void FailAction(Action action)
    {
        // Stopping the countdown first keeps a button press from being followed by a second call
        // when the time runs out.
        _timerTween?.Kill();
        _timerTween = null;
        if (GameConstants.IsSurvivalInterEnabled())
            AdManager.DisplayInterstitial(false);
        Hide();
        // Runs last, so the screen has already been told to hide when the caller's action begins.
        action();
    }

    private void SetButtons(bool interactable)
    {
        m_claimButton.SetInteractable(interactable);
        m_rejectButton.SetInteractable(interactable);
    }
}
