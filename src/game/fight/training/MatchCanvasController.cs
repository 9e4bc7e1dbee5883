/*
 * Connects the fight button and the result screens to the game states. Every route to training,
 * and the one from the fight button, first calls SetTraining, then settles the resource cache by
 * earning or discarding it, and only then switches the game state. The win screen gets the two
 * callbacks that earn the cache, the fail screen the two that discard it. A routine started on
 * initialisation asks for interstitials, reading the flags that SetTraining and SetMuscleUpAnim
 * keep.
 */
using _game.Scripts.Analytics;
using _game.Scripts.Fight;
using _game.Scripts.Manager;
using _game.Scripts.Progression;
using _game.Scripts.States;
using _game.Scripts.Survival;
using _game.WyrPackages.com.zorvane.customcomponents;
using CommonPackageFiles;
using CommonPackageFiles.Scripts.Utility;
using Ringside.Engine.Ui;

namespace _game.Scripts.Ui;

/// <summary>
/// The training screen, with the fight button. It also routes the end of a match to the win or the fail screen, and
/// paces the interstitials while the player trains.
/// </summary>
public sealed class MatchCanvasController : UiController
{
    public required ZorvButton m_matchButton;
    public required SceneObject m_matchButtonHolder;

    /// <summary>
    /// One instance serves every pass of the interstitial loop, which saves allocating a wait each
    /// second.
    /// </summary>
    private readonly Wait _secondWait = Wait.Seconds(1f);
    private bool _isTraining = true;
    private bool _muscleUpAnimPlaying;

    public ZorvButton MatchButton => m_matchButton;

    public static VisualConfig GetBossConfig()
    {
        var match = MatchManager.Instance;
        // Maps a boss level to its place in the boss list. With a BossRange of 5, level 4 gives 5
        // / 5 - 1 = 0 and level 9 gives 10 / 5 - 1 = 1; a level below 4 would give a negative
        // index.
        return match.BossVisualConfig.GetBossConfig((match.GetLevel() + 1) / match.BossRange - 1);
    }

    public void ShowMatchButton(bool state) => m_matchButton.SceneObject.Active = state;

    public void SetMatchButtonInteractable(bool interactable) => m_matchButton.SetInteractable(interactable);

    public void SetMatchButtonHolder(bool state) => m_matchButtonHolder.Active = state;

    public void SetMuscleUpAnim(bool playing) => _muscleUpAnimPlaying = playing;

    public void SetMatchButtonHeight()
    {
        var button = (RectTransform)m_matchButton.Transform;
        // The button's present height is the fallback, so without a remote value it stays where
        // the layout put it.
        var y = RemoteConfigUtility.GetInstance().GetRemoteWithKey(RemoteKey.FIGHT_BTN_POS, button.AnchoredPosition.Y);
        button.AnchoredPosition = button.AnchoredPosition with { Y = y };
    }

    public void ShowWinCanvas(bool boss)
    {
        SimpleUiFactory
            .Get<SuccessCanvasController>()
            .Show(EarnCacheAndStartTraining, EarnCacheAndStartMatch, boss, null);
        // The flag falls back to false, so this interstitial has to be switched on remotely, and
        // even then boss levels go without it.
        if (IsOn(RemoteKey.MATCH_END_SUCCESS_INTER) && !MatchManager.Instance.IsBossLevel)
            AdManager.DisplayInterstitial(false);
    }

    public void ShowFailCanvas()
    {
        SimpleUiFactory.Get<FailCanvasController>().Show(DiscardCacheAndStartTraining, DiscardCacheAndStartMatch);
        if (IsOn(RemoteKey.MATCH_END_FAIL_INTER) && !MatchManager.Instance.IsBossLevel)
            AdManager.DisplayInterstitial(false);
    }

    /// <summary>Switches the services that run only in training on or off.</summary>
    public void SetTraining(bool state)
    {
        // The interstitial loop reads this flag on its next pass.
        _isTraining = state;
        var topBar = SimpleUiFactory.Get<TopBarCanvasController>();
        if (state)
        {
            // Pause and unpause must name the same reason, AwayFromTraining, for one to undo the
            // other.
            MatchManager.Instance.UnpauseTraining(MatchManager.AwayFromTraining);
            topBar.ShowTrainingButtons();
            OfferManager.Instance.RecoverOffers();
        }
        else
        {
            MatchManager.Instance.PauseTraining(MatchManager.AwayFromTraining);
            OfferManager.Instance.SetOffers();
            topBar.HideTrainingButtons();
        }
    }

    /// <summary>
    /// Serves both the fight button and the fail screen's rematch, so SetTraining(false) may run
    /// when training is already off.
    /// </summary>
    public void DiscardCacheAndStartMatch()
    {
        SetTraining(false);
        ResourceManager.Instance.DiscardCache();
        GameStateManager.Instance.SwitchState(MatchManager.Instance);
        if (IsOn(RemoteKey.MATCH_START_INTER))
            AdManager.DisplayInterstitial(false);
    }

    /// <summary>
    /// Unlike the discarding variant, this leaves the training switch as it is and asks for no
    /// match-start interstitial; it is handed to the win screen.
    /// </summary>
    public void EarnCacheAndStartMatch()
    {
        ResourceManager.Instance.EarnCache();
        GameStateManager.Instance.SwitchState(MatchManager.Instance);
    }

    /// <summary>
    /// The offer check comes last, once the game is back in the training state.
    /// </summary>
    public void EarnCacheAndStartTraining()
    {
        SetTraining(true);
        ResourceManager.Instance.EarnCache();
        GameStateManager.Instance.SwitchState(TrainingManager.Instance);
        CheckForSurvivalOffer();
    }

    public void DiscardCacheAndStartTraining()
    {
        SetTraining(true);
        ResourceManager.Instance.DiscardCache();
        GameStateManager.Instance.SwitchState(TrainingManager.Instance);
        CheckForSurvivalOffer();
    }

    public void CheckForSurvivalOffer()
    {
        var offer = SimpleUiFactory.Get<SurvivalModeOfferCanvasController>();
        if (offer.ShouldShow())
            offer.Show();
    }

    public void FightButtonPressed() => ZorvEvent.FightButtonPressed();

    protected override void OnInitialize() => StartRoutine(TrainingInterstitials());

    /// <summary>
    /// Keeps the fight button hidden until the FightButton flow has been completed; this is
    /// evaluated anew at each show.
    /// </summary>
    protected override void OnShow() => ShowMatchButton(FlowManager.Instance.IsFlowCompleted(FlowId.FightButton));

    protected override void OnEnabled()
    {
        m_matchButton.Button.Clicked += DiscardCacheAndStartMatch;
        m_matchButton.Button.Clicked += FightButtonPressed;
    }

    /// <summary>
    /// Mirrors OnEnabled handler for handler. If one stayed subscribed, disabling and enabling the
    /// screen would add it twice, and a single click would then start the match twice.
    /// </summary>
    protected override void OnDisabled()
    {
        m_matchButton.Button.Clicked -= DiscardCacheAndStartMatch;
        m_matchButton.Button.Clicked -= FightButtonPressed;
    }

    private static bool IsOn(RemoteKey key) => RemoteConfigUtility.GetInstance().GetRemoteWithKey(key, false);

    // Runs for the whole life of the screen; outside training its gates keep it quiet.
    private IEnumerator<Wait> TrainingInterstitials()
    {
        while (true)
        {
            // Waiting first puts the earliest request a second after initialisation. After that a
            // request goes out each second in which training is on, the muscle-up animation is not
            // playing, survival is not the current state and training is not paused; the loop
            // itself keeps no longer interval.
            yield return _secondWait;
            if (
                _isTraining
                && !_muscleUpAnimPlaying
                && !GameStateManager.Instance.StateIs(SurvivalManager.Instance)
                && !MatchManager.Instance.IsTrainingPaused()
            )
                AdManager.DisplayInterstitial(false);
        }
    }
}
