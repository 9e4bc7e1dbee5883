namespace _game.Scripts.Shop;

public enum ShopItemType
{
    None = 0,
    HardCurrency = 1,
    Booster = 2,
    Box = 3,
}

/// <summary>One thing that an offer grants, and how many.</summary>
public struct ShopItemSerializable
{
    /// <summary>Only its picture is shown.</summary>
    public ContentSerializable m_itemInfo;
    public ShopItemType m_itemType;

    /// <summary>For <see cref="ShopItemType.Box"/>, the bag type, which is also the resource granted.</summary>
    public string m_itemData;
    public int m_amount;

    public readonly ContentSerializable ItemInfo => m_itemInfo;

    public readonly ShopItemType ItemType => m_itemType;

    public readonly string ItemData => m_itemData ?? "";

    public readonly int Amount => m_amount;
}
