using _game.Scripts.Ui;
using _game.WyrPackages.com.zorvane.customcomponents;

namespace _game.Scripts.Shop;

/// <summary>
/// A button that opens the shop with the top bar over it. Several such buttons share one shop, so only the one that
/// opened it hides the top bar again when it closes.
/// </summary>
public sealed class ShopButtonController : Component
{
    public required ZorvButton m_shopButton;

    private ShopManager? _shopManager;
    private bool _openedShop;

    public void OpenShop()
    {
        ShopManager.Instance.OpenShop();
        SimpleUiFactory.Get<TopBarCanvasController>().Show();
        _openedShop = true;
    }

    public void HideTopBar()
    {
        if (!_openedShop)
            return;
        _openedShop = false;
        SimpleUiFactory.Get<TopBarCanvasController>().Hide();
    }

    protected override void OnEnabled()
    {
        m_shopButton.AddListener(OpenShop);
        _shopManager = ShopManager.Instance;
        if (_shopManager.Exists())
            _shopManager.OnShopClosed += HideTopBar;
    }

    protected override void OnDisabled()
    {
        if (_shopManager.Exists())
            _shopManager.OnShopClosed -= HideTopBar;
    }
}
