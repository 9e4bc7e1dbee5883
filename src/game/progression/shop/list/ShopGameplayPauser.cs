using _game.Scripts.Fight;

namespace _game.Scripts.Shop;

/// <summary>
/// Keeps training, and the boosters' clock with it, still while the shop is open. It holds the pause on behalf of the
/// shop itself, as the shop's own open and close do, so the two make one pause.
/// </summary>
public sealed class ShopGameplayPauser : Component
{
    private ShopManager? _shopManager;
    private MatchManager? _matchManager;

    protected override void OnCreated()
    {
        (_shopManager, _matchManager) = (ShopManager.Instance, MatchManager.Instance);
        if (!_shopManager.Exists() || _matchManager is null)
            return;
        _shopManager.OnShopOpened += Pause;
        _shopManager.OnShopClosed += Unpause;
    }

    protected override void OnDestroyed()
    {
        if (_shopManager is null || _matchManager is null)
            return;
        _shopManager.OnShopOpened -= Pause;
        _shopManager.OnShopClosed -= Unpause;
    }

    private void Pause() => _matchManager?.PauseTraining(_shopManager!);

    private void Unpause() => _matchManager?.UnpauseTraining(_shopManager!);
}
