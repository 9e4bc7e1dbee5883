/*
 * Pairs a category with its header's cell template; the screen reads the category's id to find
 * where that category begins.
 */
namespace _game.Scripts.Shop;

/// <summary>A category's header.</summary>
public sealed class ShopCategoryData(ShopCategorySerializable category, Template<ShopElementController> controller)
    : ShopElementData(controller)
{
    public ShopCategorySerializable Category { get; } = category;
}
