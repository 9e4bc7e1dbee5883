using _game.Scripts.Fight;

namespace _game.Scripts.Shop;

/// <summary>Keeps training, and the boosters' clock with it, still while the shop is open.</summary>
public sealed class ShopGameplayPauser : Component
{
    private ShopManager? _shopManager;
    private MatchManager? _matchManager;

    protected override void OnCreated()
    {
        (_shopManager, _matchManager) = (ShopManager.Instance, MatchManager.Instance);
        if (!_shopManager.Exists() || _matchManager is null)
            return;
        _shopManager.OnShopOpened += _matchManager.PauseTraining;
        _shopManager.OnShopClosed += _matchManager.UnpauseTraining;
    }

    protected override void OnDestroyed()
    {
        if (_shopManager is null || _matchManager is null)
            return;
        _shopManager.OnShopOpened -= _matchManager.PauseTraining;
        _shopManager.OnShopClosed -= _matchManager.UnpauseTraining;
    }
}
