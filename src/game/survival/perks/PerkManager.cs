using _game.Scripts.Fight;
using _game.Scripts.States;
using _game.Scripts.Ui;
using _game.Scripts.Utility;
using CommonPackageFiles.Scripts.Utility;

namespace _game.Scripts.Survival;

/// <summary>The perks held in a survival run, how they raise the player's attributes, and which ones are offered.</summary>
public sealed class PerkManager : SceneSingleton<PerkManager>
{
    public required PerkList PerkList;

    /// <summary>The most different perks held in one run.</summary>
    public int m_maxPerkCount = 6;

    /// <summary>An offer follows every wave that is a multiple of it.</summary>
    public int m_perkOfferFrequency = 2;

    private readonly List<SelectedPerkData> _selectedPerks = [];
    private Action? _onHide;
    private int _showedPerkCount;

    public int PerkOfferFrequency => m_perkOfferFrequency;

    public IReadOnlyList<SelectedPerkData> SelectedPerks => _selectedPerks;

    /// <summary>Normal offers shown since the run began.</summary>
    public int ShowedPerkCount => _showedPerkCount;

    private static BoxerAttributeController? Attributes => CharacterManager.Instance.BoxerPlayer?.AttributeController;

    /// <summary>Adds the perk, or raises the one held by a level.</summary>
    public void PerkSelected(Perk selectedPerk, bool isBonus, bool isAccept)
    {
        var record = GetPerkData(selectedPerk);
        if (record is not null)
        {
            record.currentIndex++;
            PerkLevelChanged(record, Attributes);
        }
        else
        {
            record = new SelectedPerkData { currentIndex = 0, perk = selectedPerk };
            _selectedPerks.Add(record);
            PerkLevelChanged(record, Attributes);
            SimpleUiFactory.Get<SurvivalTopBarCanvas>().SetMiniPerksImage(_selectedPerks);
            (isBonus, isAccept) = (false, false);
        }
        SimpleUiFactory.Get<PerkCanvasController>().SetSelectedPerk(record, isBonus, isAccept);
    }

    /// <summary>The level's step is added to the attribute, which never falls below 0.</summary>
    public static void PerkLevelChanged(SelectedPerkData record, BoxerAttributeController? attributes)
    {
        if (attributes?.GetAttribute(record.perk.m_affectedAttribute) is not { } attribute)
            return;
        var increment = record.perk.GetNonCumulativeValue(record.currentIndex);
        attribute.CurrentValue = MathF.Max(attribute.CurrentValue + increment, 0f);
        attribute.ValueChanged(increment);
    }

    public void OnSkip() => _onHide?.Invoke();

    public void ClearPerks() => _selectedPerks.Clear();

    public void ResetPerks()
    {
        ClearPerks();
        Attributes?.ResetAttributes();
    }

    /// <summary>Puts every held perk's total on a new player, on top of what his start gave the attribute.</summary>
    public void ReloadPerks()
    {
        foreach (var record in _selectedPerks)
            ReLoadPerk(record);
    }

    public SelectedPerkData? GetPerkData(Perk perk) => _selectedPerks.Find(record => record.perk == perk);

    /// <summary>For the reports: a perk that is not held has level index -1.</summary>
    public SelectedPerkData GetEventPerkData(Perk perk) =>
        GetPerkData(perk) ?? new SelectedPerkData { perk = perk, currentIndex = -1 };

    public bool ShouldShowPerks() => _showedPerkCount % 3 == 0;

    /// <summary>The perk choice, when there is anything left to offer.</summary>
    public bool ShowPerkOffer(Action? onHide)
    {
        _onHide = onHide;
        var offer = CanShow() ? GetNonMaxOfferPerks(GetOfferPerks()) : [];
        if (offer.Length > 0)
        {
            SimpleUiFactory
                .Get<PerkCanvasController>()
                .Show(offer, perk => PerkSelected(perk, false, false), onHide, null);
            _showedPerkCount++;
            return true;
        }
        _onHide?.Invoke();
        return false;
    }

    /// <summary>After a golden boy: up to three levels of the perks held, one for free or all after a video.</summary>
    public bool CanShowGoldenPerkPerkUI()
    {
        var candidates = GetRewardedPerks();
        var target = Math.Min(candidates.Sum(record => record.leftLevels), 3);
        var offer = new List<Perk>();
        while (offer.Count < target)
        {
            var pick = Rng.Rules.Pick(candidates);
            if (offer.Count(perk => perk == pick.perk) < pick.leftLevels)
                offer.Add(pick.perk);
        }
        if (offer.Count == 0)
        {
            _onHide?.Invoke();
            return false;
        }
        SimpleUiFactory
            .Get<PerkRewardedCanvasController>()
            .Show([.. offer], (perk, isAccept) => PerkSelected(perk, true, isAccept), null);
        _game.Scripts.Analytics.ZorvEvent.Survival_BonusPerkOfferShown();
        return true;
    }

    /// <summary>Every third offer, a perk that can still grow may take two more levels for a video.</summary>
    public bool TryShowUpgradeUI(SelectedPerkData? perkData)
    {
        if (perkData is null || perkData.maxLevelReached || _showedPerkCount % 3 != 0)
            return false;
        SimpleUiFactory
            .Get<SelectedPerkUpgradeUiController>()
            .Show(perkData, perk => PerkSelected(perk, false, false), OnSkip, null);
        return true;
    }

    protected override void OnCreated() =>
        PerkList.InitializePerks(RemoteConfigUtility.GetInstance().GetRemoteWithKey(RemoteKey.PERK_CONFIG, ""));

    protected override void OnEnabled() => GameStateManager.StateChanged += StateChanged;

    protected override void OnDisabled() => GameStateManager.StateChanged -= StateChanged;

    private void StateChanged()
    {
        if (GameStateManager.Instance.StateIs(SurvivalManager.Instance))
            _showedPerkCount = 0;
    }

    /// <summary>The perks held that can still gain a level.</summary>
    public List<SelectedPerkData> GetRewardedPerks() => _selectedPerks.FindAll(record => !record.maxLevelReached);

    private bool CanShow() => _selectedPerks.Count != m_maxPerkCount || _selectedPerks.Any(r => !r.maxLevelReached);

    private Perk[] GetOfferPerks()
    {
        var pool =
            _selectedPerks.Count == m_maxPerkCount
                ? _selectedPerks.Select(record => record.perk).ToList()
                : [.. PerkList.perks];
        pool.RemoveAll(IsAtTop);

        List<Perk> kept;
        if (pool.Count >= 4)
        {
            kept = [];
            while (kept.Count < 3)
            {
                var pick = pool[Rng.Rules.Range(0, pool.Count)];
                if (!kept.Contains(pick))
                    kept.Add(pick);
            }
        }
        else
            kept = pool;

        var shuffle = new RandomStream(Rng.Rules.Next());
        return [.. kept.OrderBy(_ => shuffle.Next())];
    }

    private Perk[] GetNonMaxOfferPerks(Perk[] perks) => [.. perks.Where(perk => !IsAtTop(perk))];

    private bool IsAtTop(Perk perk) => GetPerkData(perk)?.maxLevelReached ?? false;

    private static void ReLoadPerk(SelectedPerkData record)
    {
        if (Attributes?.GetAttribute(record.perk.m_affectedAttribute) is not { } attribute)
            return;
        // On top of what the new player's start gave the attribute, his gear's share among it.
        var total = record.perk.GetValue(record.currentIndex);
        attribute.CurrentValue = MathF.Max(attribute.CurrentValue + total, 0f);
        attribute.ValueChanged(total);
    }
}
