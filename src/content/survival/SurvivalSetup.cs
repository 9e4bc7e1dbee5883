using _game.Scripts.Survival;

namespace Ringside.Content.Survival;

/// <summary>The survival mode's managers as the game scene holds them.</summary>
public static class SurvivalSetup
{
    /// <summary>Golden boys come after every fifth wave.</summary>
    public const int GoldenBoyFrequency = 5;

    /// <summary>
    /// A choice of perks after every third wave: a player who plays on without videos never brings all six to the top.
    /// </summary>
    public const int PerkOfferFrequency = 3;

    public static Component[] Managers()
    {
        var store = new SurvivalDataStore();
        return
        [
            store,
            new SurvivalManager
            {
                m_survivalDataStore = store,
                LightConfigSo = SurvivalStage.Light,
                EnvironmentConfigSo = SurvivalStage.Environment,
            },
            new SurvivalEnemyController
            {
                m_teamConfig = SurvivalEnemies.Teams(),
                m_enemy = Boxers.BoxerTemplates.Enemy,
                m_goldenBoiTeamConfig = GoldenBoy.Team,
                _goldenBoiPrefab = GoldenBoy.Template,
                _goldenBoiFrequency = GoldenBoyFrequency,
            },
            new PerkManager { PerkList = Perks.Build(), m_perkOfferFrequency = PerkOfferFrequency },
            new PerkOfferManager(),
            new SurvivalInterSystem(),
        ];
    }
}
