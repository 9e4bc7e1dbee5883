using _game.Scripts.Utility;

namespace _game.Scripts.Survival;

/// <summary>Decides, after each wave, whether a perk screen opens.</summary>
public sealed class PerkOfferManager : SceneSingleton<PerkOfferManager>
{
    private int _frequency = 2;

    /// <summary>True when a screen is open, which starts the next wave when it closes.</summary>
    public bool ShouldShowPerkOffers(int enemyLevel)
    {
        if (ShouldShowGoldenPerk())
            return PerkManager.Instance.CanShowGoldenPerkPerkUI();
        if (ShouldShowPerk(enemyLevel))
            return PerkManager.Instance.ShowPerkOffer(null);
        return false;
    }

    /// <summary>Asking clears the mark.</summary>
    public bool ShouldShowGoldenPerk() => SurvivalEnemyController.Instance.IsKilled();

    public bool ShouldShowPerk(int enemyLevel) => enemyLevel % _frequency == 0;

    protected override void OnCreated() => _frequency = PerkManager.Instance.PerkOfferFrequency;
}
