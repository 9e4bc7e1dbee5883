/*
 * Takes a category from the list model and hands its title content to the header view found on the
 * same object.
 */
namespace _game.Scripts.Shop;

/// <summary>The cell of a category's title.</summary>
public sealed class ShopCategoryHeaderController : ShopElementController
{
    private ShopCategoryHeaderView? _headerView;
    private ShopCategorySerializable _shopCategorySerializable;

    /// <summary>
    /// Before OnCreated has found the view this does nothing, so an early call is harmless.
    /// </summary>
    public override void RefreshCellView() => _headerView?.SetHeaderContent(_shopCategorySerializable.CategoryContent);

    public override void SetData(ShopElementData shopElementData)
    {
        _shopCategorySerializable = ((ShopCategoryData)shopElementData).Category;
        RefreshCellView();
    }

    public override void RefreshCostButtons(string offerId) { }

    protected override void OnCreated() => _headerView = SceneObject.Require<ShopCategoryHeaderView>();
}
