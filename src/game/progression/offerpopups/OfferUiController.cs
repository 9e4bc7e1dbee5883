/*
 * Shows one offer at a time, grants it after a rewarded ad, and holds training paused meanwhile.
 * Show pauses training, restarts the skip delay, stores the callbacks and lets RenderView set the
 * view and wire the buttons for the offer type. A claim plays the ad, then ActivateOffer grants
 * the offer and Hide closes the popup; a skip runs the skip action, hides and asks for an
 * interstitial. OnHide gives back the pause that Show took, so the two must stay paired.
 */
using System.Globalization;
using _game.Scripts.Analytics;
using _game.Scripts.Fight;
using _game.Scripts.States;
using _game.Scripts.Ui;
using _game.Scripts.Utility;
using CommonPackageFiles;
using HalvexSDK;
using Ringside.Engine.Tweens;
using Ringside.Engine.Ui;

namespace _game.Scripts.Progression;

/// <summary>
/// The popup that offers a new punch bag or a booster for a rewarded ad while the player trains. Training stands
/// still while it is up, and it can be skipped only after two seconds.
/// </summary>
public sealed class OfferUiController : UiController
{
    /// <summary>
    /// The member names are sent as the offer_type of the offer_shown event, so renaming one
    /// changes what is reported.
    /// </summary>
    public enum OfferType
    {
        Stamina = 0,
        Income = 1,
        PunchBag = 2,
        PunchAuto = 3,
    }

    private const float SkipDelay = 2f;

    public required SceneObject m_offerType1;
    public required SceneObject m_offerType2;
    public required SceneObject m_offerType3;
    public required Label m_offerText;
    public required Label m_multiplier;
    public required Image m_offerType1Icon;
    public required Image m_offerType2Icon;
    public required Button m_claimButton;
    public required Button m_skipButton;

    /// <summary>
    /// The running delay that will bring the skip button back, not the button itself.
    /// </summary>
    private Tween? _skipButton;
    private Action? _skipAction;
    /// <summary>
    /// Invoked only when a PunchBag offer is granted; the other types are switched on through
    /// OfferManager.
    /// </summary>
    private Action? _claimAction;
    private Action? _onClick;
    private Action? _showCompleteAction;
    private bool _isVisible;

    public bool IsVisible => _isVisible;

    public static RewardType GetRewardType(OfferType offerType) =>
        offerType switch
        {
            OfferType.Stamina => RewardType.StaminaOffer,
            OfferType.Income => RewardType.DoubleIncomeOffer,
            OfferType.PunchBag => RewardType.PunchBagOffer,
            OfferType.PunchAuto => RewardType.AutoPunchOffer,
            _ => RewardType.None,
        };

    public void Show(OfferType offerType, Action? showCompleteAction, Action? onSkip, Action? onClaim, Action? onClick)
    {
        MatchManager.Instance.PauseTraining(this);
        _isVisible = true;
        // Ends the delay of an earlier Show, which would bring the button back too soon. With a
        // second Show 1.5 seconds after the first, the old delay would end after only 0.5 seconds
        // of the new offer; now the full 2 seconds count again.
        _skipButton?.Kill();
        _skipButton = ShowButtonWithDelay(m_skipButton, SkipDelay);
        (_skipAction, _claimAction, _onClick, _showCompleteAction) = (onSkip, onClaim, onClick, showCompleteAction);
        RenderView(offerType);
        // A popup that is up already is only rendered anew, so that one skip or claim still closes it.
        if (!IsShown)
            Show(showCompleteAction);
    }

    /// <summary>Hides the button, and shows it again, usable, after the delay of game time.</summary>
    public Tween ShowButtonWithDelay(Button button, float delay)
    {
        button.SceneObject.Active = false;
        button.Interactable = false;
        return Tween
            .Delay(
                delay,
                () =>
                {
                    button.SceneObject.Active = true;
                    button.Interactable = true;
                }
            )
            .TiedTo(this);
    }

    public void RenderView(OfferType offerType)
    {
        ResetView();
        switch (offerType)
        {
            case OfferType.Stamina:
                m_offerText.Text = "INFINITE\nSTAMINA";
                // Stamina and PunchAuto share this object, so each must set its icon, or the
                // other's picture would remain.
                m_offerType2.Active = true;
                SetIcon(m_offerType2Icon, "stamina_offer_icon");
                break;
            case OfferType.Income:
                m_offerText.Text = "Double\nIncome";
                m_offerType1.Active = true;
                break;
            case OfferType.PunchBag:
                m_offerText.Text = "NEW\nPUNCH BAG";
                m_offerType3.Active = true;
                break;
            case OfferType.PunchAuto:
                m_offerText.Text = "Auto\nPunch";
                m_offerType2.Active = true;
                SetIcon(m_offerType2Icon, "auto_punch_offer_icon");
                break;
        }
        m_skipButton.RemoveAllListeners();
        m_skipButton.Clicked += OnSkipClicked;
        m_claimButton.RemoveAllListeners();
        // The handler captures the offer type, so it has to be wired again on each render; with
        // the old one left on, a claim would also grant the previous offer.
        m_claimButton.Clicked += () => OnClaimClicked(offerType);
        HalvexEventManager.SendEvent(EventKey.offer_shown, Params.New().Set("offer_type", offerType.ToString()));
    }

    public void ActivateOffer(OfferType offerType)
    {
        switch (offerType)
        {
            case OfferType.Stamina:
                OfferManager.Instance.ActivateInfiniteStamina(true);
                break;
            case OfferType.Income:
                OfferManager.Instance.ActivateDoubleIncome(true);
                break;
            case OfferType.PunchBag:
                // What a new bag means is left to the caller's action; when that is null, the
                // claim grants nothing here and the popup just closes.
                _claimAction?.Invoke();
                break;
            case OfferType.PunchAuto:
                OfferManager.Instance.ActivateAutoPunch(true);
                break;
        }
    }

    /// <summary>The next bag's picture, and how much more it pays: 1.5 shows as 50%, and 1.1 as 10%.</summary>
    public void SetSpriteAndText(string spriteName, float multiplier)
    {
        SetIcon(m_offerType1Icon, spriteName);
        // Seven significant digits hide the float error: 1.1 gives about 10.000002, which shows as
        // 10. The culture sets the decimal sign, so 1.125 shows as 12.5% or 12,5%.
        m_multiplier.Text = ((multiplier - 1f) * 100f).ToString("G7", CultureInfo.CurrentCulture) + "%";
    }

    /// <summary>
    /// Call this after Show, which overwrites both actions with its own arguments.
    /// </summary>
    public void SetPunchBagActions(Action? skipAction, Action? claimAction) =>
        (_skipAction, _claimAction) = (skipAction, claimAction);

    public void SetActionsNull() => (_claimAction, _skipAction) = (null, null);

    /// <summary>
    /// Closes the popup as a skip would, with the skip action and the interstitial, but without
    /// waiting for the skip button to appear.
    /// </summary>
    public void ForceHide()
    {
        _skipAction?.Invoke();
        Hide();
        AdManager.DisplayInterstitial(false);
    }

    /// <summary>Brings a popup that was up back to the front, with training left running.</summary>
    public void Refresh()
    {
        if (!_isVisible)
            return;
        Hide();
        // The base method only shows the popup, so the offer is not rendered again, the skip delay
        // does not restart and offer_shown is not sent a second time.
        base.Show(_showCompleteAction);
    }

    public void SetSceneObject(bool state) => SceneObject.Active = state;

    /// <summary>
    /// Reaches only the claim button; the skip button is governed by ShowButtonWithDelay.
    /// </summary>
    public void ButtonsSetInteractable(bool state) => m_claimButton.Interactable = state;

    protected override void OnHide()
    {
        _isVisible = false;
        // Passes the same key as PauseTraining in Show, so this popup gives up its own pause.
        MatchManager.Instance.UnpauseTraining(this);
    }

    protected override void OnEnabled() => GameStateManager.StateChanged += OnStateChanged;

    protected override void OnDisabled() => GameStateManager.StateChanged -= OnStateChanged;

    private static void OnStateChanged() { }

    private void ResetView()
    {
        // A claim that succeeded leaves the button disabled by the ad's first callback, so the
        // next offer has to enable it.
        m_claimButton.Interactable = true;
        m_offerType1.Active = m_offerType2.Active = m_offerType3.Active = false;
    }

    private static void SetIcon(Image image, string spriteName)
    {
        // Kept to the proportions of its place rather than its own size, which differs from picture to picture.
        image.Sprite = DataStoreManager.Instance.SpriteList.GetSprite(spriteName);
        image.PreserveAspect = true;
    }

    private void OnSkipClicked()
    {
        // Runs before Hide, so the action still finds training paused by this popup.
        _skipAction?.Invoke();
        Hide();
        AdManager.DisplayInterstitial(false);
    }

    private void OnClaimClicked(OfferType offerType)
    {
        // Reports the click itself, before the ad and whatever its outcome.
        _onClick?.Invoke();
        AdUtility.Instance.DisplayRewarded(
            GetRewardType(offerType),
            () => m_claimButton.Interactable = false,
            () => m_claimButton.Interactable = true,
            () => m_claimButton.Interactable = true,
            () => m_claimButton.Interactable = true,
            () =>
            {
                // Granted before Hide, while training still stands still. Unlike a skip, a claim
                // asks for no interstitial, as the player has just had a rewarded ad.
                ActivateOffer(offerType);
                Hide();
            }
        );
    }
}
