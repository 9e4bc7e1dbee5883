/*
 * Offers up to two further levels of one perk in exchange for a rewarded video. Show stores the
 * perk and its callbacks, fills in the level texts and starts a delay, after which InitButtons
 * brings the buttons to life. A watched video ends in Granted and a refusal in OnSkip; both finish
 * with Hide, and OnHide then moves the run on to the next enemy.
 */
using System.Globalization;
using _game.Scripts.Analytics;
using _game.Scripts.Ui;
using _game.WyrPackages.com.zorvane.customcomponents;
using CommonPackageFiles;
using Ringside.Engine.Tweens;
using Ringside.Engine.Ui;

namespace _game.Scripts.Survival;

/// <summary>The prompt after every third perk choice: two more levels of the perk just chosen, for a video.</summary>
public sealed class SelectedPerkUpgradeUiController : UiController
{
    public const string OfferType = "Perk2xUpgrade";

    public required ZorvButton m_claim;
    public required ZorvButton m_skip;
    public required PerkUIItem m_perkItem;
    public required Label m_oldText;
    public required Label m_newText;

    private SelectedPerkData? _selectedPerkData;
    private Action<Perk>? _perkSelected;
    private Action? _onSkip;

    public void Show(SelectedPerkData selectedPerkData, Action<Perk> perkSelected, Action? onSkip, Action? onComplete)
    {
        (_selectedPerkData, _perkSelected, _onSkip) = (selectedPerkData, perkSelected, onSkip);
        // Reads _selectedPerkData, so the fields have to be stored first.
        SetTexts();
        m_perkItem.SetPerkData(selectedPerkData.perk, perkSelected, Hide, true, 0, 0);
        EnableButtonWithDelay();
        ZorvEvent.Survival_DoublePerkOfferShown();
        Show(onComplete);
    }

    public void SetTexts()
    {
        // The level comes from PerkManager's own record of the perk. Without such a record the
        // texts read LEVEL 0 and LEVEL 1.
        var owned = _selectedPerkData is { } data ? PerkManager.Instance.GetPerkData(data.perk) : null;
        int old,
            step;
        if (owned is not null)
        {
            old = owned.currentIndex + 1;
            // currentIndex counts from 0: index 1 of 5 levels leaves 3, so the texts read LEVEL 2
            // and LEVEL 4, while index 3 leaves 1 and gives LEVEL 4 and LEVEL 5.
            var left = owned.perk.GetMaxLevel() - owned.currentIndex - 1;
            step = left > 1 ? 2 : left;
        }
        else
            (old, step) = (0, 1);
        m_oldText.Text = string.Format(CultureInfo.InvariantCulture, "LEVEL {0}", old);
        m_newText.Text = string.Format(CultureInfo.InvariantCulture, "LEVEL {0}", old + step);
    }

    public void EnableButtonWithDelay()
    {
        m_claim.SceneObject.Active = false;
        m_skip.SceneObject.Active = false;
        Tween.Delay(2f, InitButtons).TiedTo(this);
    }

    public void InitButtons()
    {
        m_claim.SceneObject.Active = true;
        ButtonsSetInteractable(true);
        m_claim.AddListener(OnClaim);
        // Skip appears 0.5 seconds after claim, so 2.5 seconds after the delay began.
        EnableWithTime(m_skip.SceneObject);
        m_skip.AddListener(OnSkip);
    }

    public void EnableWithTime(SceneObject go)
    {
        go.Active = false;
        Tween.Delay(0.5f, () => go.Active = true).TiedTo(this);
    }

    public void OnClaim()
    {
        void Again() => ButtonsSetInteractable(true);
        // The first callback locks both buttons and the three Again ones unlock them, so an ad
        // that ends without its reward leaves the offer open for another try.
        AdUtility.Instance.DisplayRewarded(
            RewardType.Perk2xUpgrade,
            () => ButtonsSetInteractable(false),
            Again,
            Again,
            Again,
            Granted
        );
    }

    public void OnSkip()
    {
        _onSkip?.Invoke();
        Hide();
        if (SurvivalInterSystem.Instance.ShouldShow())
            AdManager.DisplayInterstitial(false);
        if (_selectedPerkData is { } data)
            ZorvEvent.SurvivorPerkSelected(false, false, [data], [], OfferType);
    }

    public void ButtonsSetInteractable(bool enable)
    {
        m_claim.SetInteractable(enable);
        m_skip.SetInteractable(enable);
    }

    protected override void OnHide() => SurvivalManager.Instance.NextEnemyActions();

    private void Granted()
    {
        if (_selectedPerkData is { } data)
        {
            var left = data.perk.GetMaxLevel() - data.currentIndex - 1;
            // The count is settled before the loop, from the data handed to Show. Each pass sends
            // one event and makes one selection: with 1 level left there is one pass, with none
            // left there is none.
            for (var i = 0; i < Math.Min(2, left); i++)
            {
                ZorvEvent.SurvivorPerkSelected(false, true, [data], [], OfferType);
                _perkSelected?.Invoke(data.perk);
            }
        }
        Hide();
    }
}
