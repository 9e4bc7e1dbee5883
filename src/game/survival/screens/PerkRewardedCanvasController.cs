/*
 * Show stores the offer and its callback, fills one card per perk and hides both claim buttons,
 * which InitButtons later brings in with their handlers. Either claim hands perks to the stored
 * callback, with true on the rewarded path and false for the single perk, then hides the screen.
 * Hiding is what moves the run on, through OnHide.
 */
using _game.Scripts.Ui;
using _game.WyrPackages.com.zorvane.customcomponents;
using CommonPackageFiles;
using Ringside.Engine.Tweens;

namespace _game.Scripts.Survival;

/// <summary>After a golden boy: levels of the player's own perks, the first for free or all of them after a video.</summary>
public sealed class PerkRewardedCanvasController : UiController
{
    public List<PerkUIItem> UiItems = [];
    public required ZorvButton m_claimAll;
    public required ZorvButton m_claimOne;

    private Perk? _selectedPerk;
    private Perk[] _offerPerks = [];
    private Action<Perk, bool>? _perkSelected;

    public void Show(Perk[] offerPerks, Action<Perk, bool> perkSelected, Action? onComplete)
    {
        // Stays null for an empty offer; OnClaimOne then grants nothing but still closes the
        // screen, so the run goes on.
        _selectedPerk = offerPerks.Length > 0 ? offerPerks[0] : null;
        (_offerPerks, _perkSelected) = (offerPerks, perkSelected);
        for (var i = 0; i < UiItems.Count; i++)
        {
            if (i < offerPerks.Length)
            {
                UiItems[i].SceneObject.Active = true;
                UiItems[i]
                    .SetPerkData(
                        offerPerks[i],
                        perk => perkSelected(perk, true),
                        Hide,
                        false,
                        GetItemIndex(offerPerks, i),
                        i
                    );
            }
            else
                UiItems[i].SceneObject.Active = false;
        }
        EnableButtonsWithDelay();
        Show(onComplete);
    }

    /// <summary>How many copies of the same perk come before, so that a second copy shows the level after the first.</summary>
    public static int GetItemIndex(Perk[] perks, int index)
    {
        // For the offer [A, B, A], index 2 gives 1. If A is held at currentIndex 0, the first card
        // shows level 2 and this one level 3.
        var count = 0;
        for (var i = 0; i < index; i++)
            if (perks[i] == perks[index])
                count++;
        return count;
    }

    public void EnableButtonsWithDelay()
    {
        m_claimAll.SceneObject.Active = false;
        m_claimOne.SceneObject.Active = false;
        // The claim-all button comes after 2 seconds and the single claim 3 seconds later, so 5
        // seconds after opening.
        Tween.Delay(2f, InitButtons).TiedTo(this);
    }

    public void InitButtons()
    {
        m_claimAll.SceneObject.Active = true;
        ButtonsSetInteractable(true);
        m_claimAll.AddListener(RewardedClaim);
        m_claimOne.AddListener(OnClaimOne);
        EnableWithTime(m_claimOne.SceneObject);
    }

    public void EnableWithTime(SceneObject go)
    {
        go.Active = false;
        Tween.Delay(3f, () => go.Active = true).TiedTo(this);
    }

    public void OnClaimAll(IEnumerable<Perk> offerPerks, Action<Perk> perkSelected)
    {
        // A perk offered twice is passed twice, one call for each copy.
        foreach (var perk in offerPerks)
            perkSelected(perk);
        Hide();
    }

    /// <summary>Always the first perk offered.</summary>
    public void OnClaimOne()
    {
        if (_selectedPerk is not null)
            _perkSelected?.Invoke(_selectedPerk, false);
        Hide();
        if (SurvivalInterSystem.Instance.ShouldShow())
            AdManager.DisplayInterstitial(false);
    }

    public void ButtonsSetInteractable(bool enable)
    {
        m_claimAll.SetInteractable(enable);
        m_claimOne.SetInteractable(enable);
    }

    /// <summary>
    /// NextEnemyActions does nothing once the survival state has been left.
    /// </summary>
    protected override void OnHide() => SurvivalManager.Instance.NextEnemyActions();

    private void RewardedClaim()
    {
        void Again() => ButtonsSetInteractable(true);
        // Perks are handed over only in the last callback; the three before it just make the
        // buttons usable again.
        AdUtility.Instance.DisplayRewarded(
            RewardType.PerkGoldenBoy,
            () => ButtonsSetInteractable(false),
            Again,
            Again,
            Again,
            () => OnClaimAll(_offerPerks, perk => _perkSelected?.Invoke(perk, true))
        );
    }
}
