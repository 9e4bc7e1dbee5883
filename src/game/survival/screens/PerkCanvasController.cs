using _game.Scripts.Analytics;
using _game.Scripts.Ui;
using CommonPackageFiles;

namespace _game.Scripts.Survival;

/// <summary>The perk choice: up to three cards that spin like a slot machine's reels; one tap picks a perk.</summary>
public sealed class PerkCanvasController : UiController
{
    public List<PerkUIItem> UiItems = [];

    private SelectedPerkData? _selectedPerk;
    private Perk[] _offerPerks = [];
    private Action? _onHide;

    public void Show(Perk[] offerPerks, Action<Perk> perkSelected, Action? onHide, Action? onComplete)
    {
        _onHide = onHide;
        _offerPerks = offerPerks;
        HideInfos();
        ResetUI();
        for (var i = 0; i < offerPerks.Length && i < UiItems.Count; i++)
            UiItems[i].SetPerkData(offerPerks[i], perkSelected, Hide, false, 0, i);
        Show(onComplete);
    }

    /// <summary>Records a pick from any of the perk screens, and reports it with the rest of the last offer.</summary>
    public void SetSelectedPerk(SelectedPerkData selectedPerk, bool isBonus, bool isAccept)
    {
        _selectedPerk = selectedPerk;
        var perks = PerkManager.Instance;
        SelectedPerkData[] rejected =
        [
            .. _offerPerks.Where(perk => perk != selectedPerk.perk).Select(perks.GetEventPerkData),
        ];
        var offerType = rejected.Length == 2 ? "NormalPerkOffer" : nameof(RewardType.PerkGoldenBoy);
        ZorvEvent.SurvivorPerkSelected(isBonus, isAccept, [selectedPerk], rejected, offerType);
    }

    public void HideInfos()
    {
        foreach (var info in SceneObject.GetAllInChildren<PerkItemInfo>(includeInactive: true))
            info.Hide();
    }

    public void ResetUI()
    {
        foreach (var item in UiItems)
            item.ResetUI();
    }

    /// <summary>The double-upgrade prompt, when it is due, carries the run on; otherwise the next wave comes.</summary>
    public void TryShowRewardedUI(SelectedPerkData? perkData)
    {
        if (PerkManager.Instance.TryShowUpgradeUI(perkData))
            return;
        SurvivalManager.Instance.NextEnemyActions();
    }

    protected override void OnHide()
    {
        var onHide = _onHide;
        _onHide = null;
        onHide?.Invoke();
        ResetUI();
        TryShowRewardedUI(_selectedPerk);
    }
}
