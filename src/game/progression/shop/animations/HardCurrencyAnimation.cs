using _game.Scripts.Progression;
using Ringside.Engine.Rendering;

namespace _game.Scripts.Shop;

/// <summary>One burst of gems from the middle of the screen into the top bar, for all the gems of a purchase.</summary>
public sealed class HardCurrencyAnimation(int amount) : IShopPurchaseAnimation
{
    private int _amount = amount;

    public float Order => 0f;

    public int Amount => _amount;

    public void Play(Action onAnimationComplete)
    {
        if (ResourceAnimationController.Instance is not { } gems)
        {
            onAnimationComplete();
            return;
        }
        var centre = new Vector3(Screen.UiSpace.Width / 2f, Screen.UiSpace.Height / 2f, 0f);
        gems.PlayGemAnimation(centre, _amount, true, onAnimationComplete, true);
    }

    public bool Stack(IShopPurchaseAnimation purchaseAnimation)
    {
        if (purchaseAnimation is not HardCurrencyAnimation other)
            return false;
        _amount += other._amount;
        return true;
    }
}
