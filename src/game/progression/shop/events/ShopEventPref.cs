namespace _game.Scripts.Shop;

/// <summary>One shop event while the game runs.</summary>
public sealed class ShopEventPref(ShopEventSerializable eventSerializable)
{
    public ShopEventSerializable EventSerializable { get; } = eventSerializable;
}
