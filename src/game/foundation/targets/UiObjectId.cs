namespace _game.Scripts.Ui.IdSystem;

/// <summary>The UI elements that code other than their screen's has to find.</summary>
public enum UiObjectId
{
    None = 0,
    FightButton = 1,
    BagButton = 2,
    InventoryButton = 3,
    InventoryItemCard = 4,
    InventoryWearButton = 5,
    ShopButton = 6,
    SurvivalButton = 7,
}
