namespace _game.Scripts.Shop;

/// <summary>What the player sees of one kind of grant after a purchase.</summary>
public interface IShopPurchaseAnimation
{
    /// <summary>Smaller plays first.</summary>
    float Order { get; }

    /// <summary>Calls <paramref name="onAnimationComplete"/> once, when it has finished.</summary>
    void Play(Action onAnimationComplete);

    /// <summary>Whether this queued animation absorbs the other, which is then not queued.</summary>
    bool Stack(IShopPurchaseAnimation purchaseAnimation);
}
