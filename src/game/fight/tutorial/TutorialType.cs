namespace _game.Scripts.Tutorial;

/// <summary>The step tutorials. The member names are used in preference keys and analytics.</summary>
public enum TutorialType
{
    None = 0,
    FightButtonTutorial = 1,
    BagButtonTutorial = 2,
    InventoryButtonTutorial = 3,
    ShopButtonTutorial = 4,
    SurvivalButtonTutorial = 5,
}
