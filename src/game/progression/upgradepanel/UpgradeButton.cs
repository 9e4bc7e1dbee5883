/*
 * Draws one upgrade button in one of four views and lets the current view decide what a click
 * does. UpgradeCanvasController picks the view, supplies the texts and passes the purchase in
 * through AddListener; the button itself takes no cash. In the Rewarded view a click shows an ad
 * instead, and its last callback raises the level directly. _viewType links the two sides: SetView
 * stores it, OnClicked branches on it, and SetOffer uses it to redraw.
 */
using System.Globalization;
using _game.Scripts.Fight;
using _game.Scripts.Sound;
using _game.Scripts.Ui.IdSystem;
using CommonPackageFiles;
using CommonPackageFiles.Scripts.Utility;
using Ringside.Engine.Tweens;
using Ringside.Engine.Ui;

namespace _game.Scripts.Progression;

/// <summary>One upgrade of the panel: the stat it gives now, the price of the next level and a look for each case.</summary>
public sealed class UpgradeButton : Component
{
    /// <summary>
    /// UpgradeCanvasController.UpdateButton tests the cap first, then the balance, then the
    /// rewarded mode, so a capped upgrade stays Capped however much cash there is.
    /// </summary>
    public enum View
    {
        NotEnough = 0,
        Enough = 1,
        Rewarded = 2,
        Capped = 3,
    }

    public required SceneObject m_bgNotEnough;
    public required SceneObject m_bgEnough;
    public required SceneObject m_bgRewarded;

    /// <summary>On the Power button only: the next purchase grows the body.</summary>
    public SceneObject? m_muscleUpImage;

    public required SceneObject m_upgradeCost;
    public required SceneObject m_upgradeLevel;
    public SceneObject? m_infiniteOffer;
    public SceneObject? m_incomeOffer;
    public SceneObject? m_incomeMultiplierText;
    public SceneObject? m_staminaText;
    public UpgradeType m_type;
    public required Button m_button;
    public required Label m_levelText;
    public required Label m_costText;
    public required Label m_rewardedUpgradeText;
    public required GemViewController m_gemViewController;
    public required SceneObject m_capParent;
    public Color m_levelEnabledColor = Color.White;
    public Color m_levelDisabledColor = Color.White;
    public Color m_rewardedColor = Color.White;
    public Color m_offerColor = Color.White;
    public Color m_levelEnabledBarColor = Color.White;
    public Color m_levelDisabledBarColor = Color.White;
    public Color m_rewardedBarColor = Color.White;

    private View _viewType;
    /// <summary>
    /// While true, Draw leaves the level text in the offer's colour.
    /// </summary>
    private bool _isOfferDecoratorActive;
    private Tween? _fightTween;
    /// <summary>
    /// Chosen in AddListener, which therefore has to run before a click can ask for an ad.
    /// </summary>
    private RewardType _rewardType;

    public UpgradeType Type => m_type;

    public void AddListener(Action onClicked)
    {
        _rewardType = m_type switch
        {
            UpgradeType.Power => RewardType.StrengthUpgrade,
            UpgradeType.Stamina => RewardType.StaminaUpgrade,
            UpgradeType.Income => RewardType.IncomeUpgrade,
            _ => RewardType.None,
        };
        // InitButtons calls this again each time the panel shows; clearing first keeps one click
        // from starting several purchases.
        m_button.RemoveAllListeners();
        m_button.Clicked += () => OnClicked(onClicked);
    }

    /// <param name="value">The stat at the current level, with at most one decimal.</param>
    public void UpdateText(float value, int cost)
    {
        // At most one decimal, and none for a whole value; a lone zero still shows.
        m_levelText.Text = value.ToString("0.#", CultureInfo.CurrentCulture);
        m_costText.Text = cost.ToString(CultureInfo.CurrentCulture);
    }

    public void UpdateButtonState(View view)
    {
        _viewType = view;
        SetView(view);
    }

    public void SetView(View view)
    {
        _viewType = view;
        // Everything is switched off first, so each case below only has to name what it shows.
        m_bgNotEnough.Active = m_bgEnough.Active = m_bgRewarded.Active = false;
        m_upgradeCost.Active = m_upgradeLevel.Active = m_capParent.Active = false;
        // CheckMuscleUp can return without touching the badge, and Capped does not call it, so a
        // badge from the last view has to be hidden here.
        ResetPowerViews();

        switch (view)
        {
            case View.NotEnough:
                Draw(m_bgNotEnough, m_levelDisabledColor, m_levelDisabledBarColor, showCost: true);
                CheckMuscleUp(false);
                break;
            case View.Enough:
                Draw(m_bgEnough, m_levelEnabledColor, m_levelEnabledBarColor, showCost: true);
                CheckMuscleUp(false);
                break;
            case View.Rewarded:
                Draw(m_bgRewarded, m_rewardedColor, m_rewardedBarColor, showCost: false);
                // The stat gained by the free levels: with 2 per level and 3 levels the text is
                // "+6 FREE".
                var grant =
                    PlayerConfig.GetUpgradePerLeveLValue(m_type) * GameConstants.GetUpgradeLevelIncrementValue();
                m_rewardedUpgradeText.Text = $"+{grant.ToString(CultureInfo.CurrentCulture)} FREE";
                CheckMuscleUp(true);
                break;
            case View.Capped:
                // Shares the background and colours of NotEnough; the hidden price and the cap
                // object tell the two apart.
                Draw(m_bgNotEnough, m_levelDisabledColor, m_levelDisabledBarColor, showCost: false);
                m_capParent.Active = true;
                break;
        }
    }

    /// <summary>The Stamina button's decoration while infinite stamina runs.</summary>
    public void SetInfiniteOffer(bool state) => SetOffer(state, m_infiniteOffer, m_staminaText);

    /// <summary>The Income button's decoration while double income runs.</summary>
    public void SetIncomeOffer(bool state) => SetOffer(state, m_incomeOffer, m_incomeMultiplierText);

    /// <summary>Shows the badge when the next purchase, or the free grant, would give the boxer a new body.</summary>
    public void CheckMuscleUp(bool isRewarded)
    {
        if (m_type != UpgradeType.Power || m_muscleUpImage is null)
            return;
        // With no boxer or body yet, the badge stays hidden, as SetView left it.
        if (CharacterManager.Instance.BoxerPlayer is not { } player || player.BoxerBodyController is not { } body)
            return;
        var current = PlayerConfig.GetPunchDamage();
        // A current damage of 10 asks about 12 for a purchase and about 16 for the free grant;
        // both steps are fixed here, not read from PlayerConfig.
        m_muscleUpImage.Active = body.CheckNextUpgrade(current, current + (isRewarded ? 6f : 2f));
    }

    public void ResetPowerViews()
    {
        if (m_muscleUpImage is not null)
            m_muscleUpImage.Active = false;
    }

    public void SetInteraction(bool state) => m_button.Interactable = state;

    public void LoadGemView(int clickCount, int giveAmount) => m_gemViewController.LoadGemView(clickCount, giveAmount);

    private static PlayerSerializable PlayerConfig => CharacterManager.Instance.PlayerConfig;

    private void Draw(SceneObject background, Color level, Color bar, bool showCost)
    {
        background.Active = true;
        m_upgradeLevel.Active = true;
        m_upgradeCost.Active = showCost;
        // The offer's colour outranks the view's for the text; the bar below follows the view
        // either way.
        if (!_isOfferDecoratorActive)
            m_levelText.Color = level;
        m_gemViewController.OnStateChanged(bar);
    }

    private void SetOffer(bool state, SceneObject? decoration, SceneObject? caption)
    {
        // Has to be set before the SetView below, since Draw reads it to decide whether the text
        // gets its normal colour back.
        _isOfferDecoratorActive = state;
        if (decoration is not null)
            decoration.Active = state;
        if (caption is not null)
            caption.Active = state;
        if (state)
            m_levelText.Color = m_offerColor;
        else
            SetView(_viewType);
    }

    private void OnClicked(Action onClicked)
    {
        if (_viewType is View.Enough or View.Rewarded)
            SoundManager.Instance.PlaySound(AudioType.BuyButton);

        switch (_viewType)
        {
            case View.NotEnough:
                // The callback is TryUpgrade, which checks the balance itself and returns without
                // buying when the price is not covered.
                onClicked();
                break;
            case View.Enough:
                m_gemViewController.IncrementClickCount(1);
                // Draws the count just stored, and pays the gems if this click reached the target.
                m_gemViewController.SetFill();
                onClicked();
                break;
            case View.Rewarded:
                WatchForLevels();
                break;
            case View.Capped:
                ShakeFightButton();
                break;
        }
    }

    /// <summary>
    /// The first callback locks the button while the ad is under way. The three after it and the
    /// last one unlock it again, so that it can be clicked once more whichever of them is called.
    /// </summary>
    private void WatchForLevels() =>
        AdUtility.Instance.DisplayRewarded(
            _rewardType,
            () => m_button.Interactable = false,
            () => m_button.Interactable = true,
            () => m_button.Interactable = true,
            () => m_button.Interactable = true,
            () =>
            {
                var grant = GameConstants.GetUpgradeLevelIncrementValue();
                // Switched off before SetLevel, which raises OnUpgraded, so that a redraw set off
                // by it no longer finds the free offer.
                UpgradeButtonModeManager.UpdateRewardedMode(0, m_type);
                var upgrade = UpgradeManager.Instance.GetUpgradeByType(m_type)!;
                // No cash is consumed, but SetLevel still adds each level's step to the stored
                // price: with the steps "20,50", going from level 4 to 7 makes the next level 150
                // dearer.
                upgrade.SetLevel(upgrade.Level + grant);
                m_button.Interactable = true;
                // Each free level counts as one click toward the gems, so a grant of 3 adds 3.
                m_gemViewController.IncrementClickCount(grant);
                m_gemViewController.SetFill();
            }
        );

    private void ShakeFightButton()
    {
        // Ends a shake that is still running, so that quick clicks start the next one from the
        // button's resting place.
        _fightTween?.Complete();
        // When the fight button is not found there is no shake, but the message below still
        // appears.
        if (UiTargetProvider.Instance.GetUiObject(UiObjectId.FightButton) is { } fightButton)
            _fightTween = fightButton.PunchAnchored(new(-30f, 0f), 0.35f, 0, 1f);
        HoveringTextCanvasController.Instance.PlayAnimation("Win fight first!");
    }
}
