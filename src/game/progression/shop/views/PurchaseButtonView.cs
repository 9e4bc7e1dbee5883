using Ringside.Engine.Ui;

namespace _game.Scripts.Shop;

/// <summary>A button that shows a price, and calls back when the player pays. It never pays by itself.</summary>
public abstract class PurchaseButtonView : UiComponent
{
    public abstract void SetCost(
        string offerId,
        CostSerializable costSerializable,
        Action? purchaseSuccess,
        Action? purchaseFail
    );
}
