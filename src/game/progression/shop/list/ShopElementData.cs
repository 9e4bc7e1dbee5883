namespace _game.Scripts.Shop;

/// <summary>One entry of the shop's list, and the cell template that shows it.</summary>
public abstract class ShopElementData(Template<ShopElementController> controller)
{
    public Template<ShopElementController> Controller { get; } = controller;
}
