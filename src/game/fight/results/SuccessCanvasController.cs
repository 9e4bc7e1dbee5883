/*
 * Runs the win screen from its opening to the way out. Show fills in the texts, wires the buttons
 * and starts the needle, which reports its multiplier to SetMultiplier. The player then takes the
 * get button, which appears after a delay, or the rewarded button, which stops the needle and asks
 * for a video. A paid video adds the bonus, while a failed one gives back the buttons and the
 * needle. Both the get button and a paid video continue in OnReturnClicked.
 */
using System.Globalization;
using _game.Scripts.Analytics;
using _game.Scripts.Fight;
using _game.Scripts.Interfaces.Resource;
using _game.Scripts.Manager;
using _game.Scripts.Progression;
using _game.WyrPackages.com.zorvane.customcomponents;
using CommonPackageFiles;
using CommonPackageFiles.Scripts.Utility;
using Leaderboard;
using Ringside.Engine.Tweens;
using Ringside.Engine.Ui;

namespace _game.Scripts.Ui;

/// <summary>
/// The win screen: the fight's gems, the rank going up, and the multiplier needle, under which a rewarded video pays
/// the fight's earnings once more times the multiplier.
/// </summary>
public sealed class SuccessCanvasController : UiController
{
    public const string BossTitle = "RING MASTER!";
    public const string Title = "YOU WIN!";
    public const float GetButtonDelay = 3f;
    public const float RewardedDelay = 0.5f;
    public const float LadderBottomOffset = 393f;

    public required ProgressBarController m_progressBarController;
    public required SceneObject m_backToTrainingView;
    public required SceneObject m_offerView;
    public required ZorvButton m_nextFight;
    public required ZorvButton m_backToTraining;
    public required ZorvButton m_rewardedButton;
    public required ZorvButton m_getButton;
    public required LevelEndMiniGameManager m_levelEndMiniGameManager;
    public required ZorvText m_rewardedMultiplierText;
    public required ZorvText m_rewardedAmountText;
    public required SceneObject m_bossWinUI;
    public required ZorvText m_rewardGemAmount;
    public required ZorvText m_title;

    private Action? _returnCallback;
    private Action? _nextCallback;
    /// <summary>
    /// Taken from the resource cache in Show. GiveReward multiplies it in place, so after a paid
    /// video it holds the bonus and no longer the base.
    /// </summary>
    private int _resourceAmount;
    private Tween? _skipButton;
    /// <summary>
    /// Set by the tap on the rewarded button and cleared when no video could be completed; the
    /// delayed reveal of the get button reads it.
    /// </summary>
    private bool _isRewardedPending;

    public void Show(Action? returnAction, Action? nextAction, bool boss, Action? showCompleteAction)
    {
        // A paid video leaves the flag set, and without this reset the get button would appear
        // untappable on the next win.
        _isRewardedPending = false;
        m_bossWinUI.Active = boss;
        m_title.Text = boss ? BossTitle : Title;
        var ladder = LeaderboardScroller.Instance;
        ((RectTransform)ladder.m_holder).OffsetMin = new(0f, LadderBottomOffset);
        m_rewardGemAmount.Text = RollGems(boss).ToString(CultureInfo.InvariantCulture);
        ladder.Show();
        ladder.PlayerRankUp();
        (_returnCallback, _nextCallback) = (returnAction, nextAction);

        m_rewardedButton.SetInteractable(true);
        m_rewardedButton.AddListener(() => RewardedButtonClick(returnAction));

        // A reveal still waiting from an earlier Show would otherwise bring the button up too soon
        // on this one.
        _skipButton?.Kill();
        _skipButton = ShowButtonWithDelay(m_getButton, GetButtonDelay);
        m_getButton.AddListener(() =>
        {
            m_levelEndMiniGameManager.StopMiniGame();
            DisableButtons();
            // Show adds a new listener each time, so this one has to go or it would run again
            // beside the next.
            m_getButton.RemoveAllListeners();
            OnReturnClicked();
        });
        // Shown but not yet tappable: the delayed reveal makes it so.
        m_getButton.SetInteractable(false);

        m_nextFight.AddListener(NextFight);
        m_backToTraining.AddListener(BackToTraining);

        // Must come before the needle starts, because SetMultiplier works out the shown sum from
        // it.
        _resourceAmount = ResourceManager.Instance.GetCache();
        m_backToTrainingView.Active = false;
        m_offerView.Active = true;
        StartDynamicBar();
        Show(showCompleteAction);
    }

    public void StartDynamicBar() => m_levelEndMiniGameManager.StartMiniGame(SetMultiplier);

    public void SetMultiplier(int multiplier)
    {
        m_rewardedMultiplierText.Text = "x" + multiplier.ToString(CultureInfo.CurrentCulture);
        // Earnings of 200 at a multiplier of 3 show as +600. The product is taken as a long, so a
        // large sum does not wrap on the screen.
        m_rewardedAmountText.Text =
            "<sprite=\"cash\" index=0> +" + ((long)_resourceAmount * multiplier).ToString(CultureInfo.CurrentCulture);
    }

    public void RewardedButtonClick(Action? onAction)
    {
        // Set before the delay below, since the get button's reveal may fall within it and must
        // then leave that button untappable.
        _isRewardedPending = true;
        DisableButtons();
        // Stopped before the multiplier is read, so that the figure shown and the one that
        // GiveReward reads later come from the same needle position.
        m_levelEndMiniGameManager.StopMiniGame();
        // The needle may have moved on since its last report: show what the video will pay.
        SetMultiplier(m_levelEndMiniGameManager.GetMultiplier());
        Tween.Delay(RewardedDelay, () => DisplayRewarded(onAction)).TiedTo(this);
    }

    /// <summary>
    /// An ad that is not ready, fails or is skipped gives back the buttons and the needle, the
    /// first also with a message. Only success pays, and it then goes on through OnReturnClicked.
    /// </summary>
    public void DisplayRewarded(Action? onAction) =>
        AdUtility.Instance.DisplayRewarded(
            RewardType.DynamicBar,
            onStartAction: DisableButtons,
            onAdIsNotReadyAction: () =>
            {
                _isRewardedPending = false;
                EnableButtons();
                StartDynamicBar();
                HoveringTextCanvasController.Instance.PlayAnimation("Ad is not ready!");
            },
            onAdFailedAction: RewardedFailAction,
            onSkippedAction: RewardedFailAction,
            onSuccessAction: () => GiveReward(OnReturnClicked)
        );

    public void GiveReward(Action? onAction)
    {
        var multiplier = m_levelEndMiniGameManager.GetMultiplier();
        _resourceAmount *= multiplier;
        // With its listener gone the button cannot pay a second time for this win.
        m_rewardedButton.RemoveAllListeners();
        // A negative amount cast to ulong would become a huge one, so it is floored at 0.
        ResourceManager.Instance.AddResource(
            (ulong)Math.Max(0, _resourceAmount),
            ResourceType.Soft,
            SourceType.fight_multiplier
        );
        onAction?.Invoke();
    }

    public void RewardedFailAction()
    {
        _isRewardedPending = false;
        EnableButtons();
        StartDynamicBar();
    }

    /// <summary>Before the shop is open to the player, straight back to training; later, a choice of what next.</summary>
    public void OnReturnClicked()
    {
        if (!FlowManager.Instance.IsFlowCompleted(FlowId.Shop))
        {
            BackToTraining();
            return;
        }
        SetBackToTrainingView(true);
    }

    public void NextFight()
    {
        Hide();
        _nextCallback?.Invoke();
        HalvexEventManager.SendEvent(EventKey.fight_success_next_fight);
        AdManager.DisplayInterstitial(false);
    }

    public void BackToTraining()
    {
        Hide();
        // Only this exit resumes the top bar's currency update; NextFight does not.
        SimpleUiFactory.Get<TopBarCanvasController>().ContinueCurrencyUpdate();
        _returnCallback?.Invoke();
        HalvexEventManager.SendEvent(EventKey.fight_success_back_to_training);
        AdManager.DisplayInterstitial(false);
    }

    /// <summary>
    /// Exactly one of the two views is active after this call. The level strip is set up only when
    /// the choice of what next comes up.
    /// </summary>
    public void SetBackToTrainingView(bool state)
    {
        m_backToTrainingView.Active = state;
        m_offerView.Active = !state;
        if (state)
            m_progressBarController.Init();
    }

    /// <summary>
    /// This may run before the get button's delayed reveal. The button is then interactable but
    /// still inactive, and appears at its own time.
    /// </summary>
    public void EnableButtons()
    {
        m_rewardedButton.SetInteractable(true);
        m_getButton.SetInteractable(true);
    }

    public void DisableButtons()
    {
        m_rewardedButton.SetInteractable(false);
        m_getButton.SetInteractable(false);
    }

    /// <summary>
    /// Hides and locks the button at once. The returned tween lets the caller cancel the reveal
    /// before starting another.
    /// </summary>
    public Tween ShowButtonWithDelay(ZorvButton button, float delay)
    {
        button.SceneObject.Active = false;
        button.SetInteractable(false);
        return Tween
            .Delay(
                delay,
                () =>
                {
                    button.SceneObject.Active = true;
                    // While a video is on its way, the screen must not be left a second way.
                    button.SetInteractable(!_isRewardedPending);
                }
            )
            .TiedTo(this);
    }

    protected override void OnHide() => LeaderboardScroller.Instance.Hide();

    // Only for the figure on the screen: the loot that the win grants is rolled when the level completes.
    private static int RollGems(bool boss)
    {
        var table = LootTableDatabase.Instance.GetLootTable(boss ? "boss_loot" : "enemy_loot");
        // The first hard-currency drop gives the figure, later ones are not added to it, and a
        // roll without one shows 0.
        foreach (var drop in LootManager.Instance.SelectDropFromLootTable(table))
        {
            if (drop.m_lootType == "hard_currency")
                return drop.m_amount;
        }
        return 0;
    }
}
