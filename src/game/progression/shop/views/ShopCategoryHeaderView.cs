/*
 * Passes the content it is given to one ContentView and keeps no state.
 */
namespace _game.Scripts.Shop;

/// <summary>A category's title.</summary>
public sealed class ShopCategoryHeaderView : Component
{
    public required ContentView _contentView;

    public void SetHeaderContent(ContentSerializable content) => _contentView.SetContent(content);
}
