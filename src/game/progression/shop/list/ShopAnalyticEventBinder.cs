/*
 * Sends one analytics event for each shop opening, by listening to the shop manager while this
 * component is enabled.
 */
using _game.Scripts.Analytics;

namespace _game.Scripts.Shop;

/// <summary>Reports each opening of the shop.</summary>
public sealed class ShopAnalyticEventBinder : Component
{
    private ShopManager? _shopManager;

    protected override void OnEnabled()
    {
        // Kept in a field so that disabling unsubscribes from the same manager that enabling used.
        _shopManager = ShopManager.Instance;
        if (_shopManager.Exists())
            _shopManager.OnShopOpened += OnShopOpened;
    }

    protected override void OnDisabled()
    {
        if (_shopManager is not null)
            _shopManager.OnShopOpened -= OnShopOpened;
    }

    private static void OnShopOpened() => HalvexEventManager.SendEvent(EventKey.shop_button_pressed);
}
