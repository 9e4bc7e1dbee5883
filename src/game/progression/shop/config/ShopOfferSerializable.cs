namespace _game.Scripts.Shop;

/// <summary>Which popup an offer's info button opens.</summary>
public enum InfoType
{
    None = 0,
    Item = 1,
    Booster = 2,
    Box = 3,
}

/// <summary>One thing the shop sells: what it grants, the ways to pay for it, and how it looks.</summary>
public struct ShopOfferSerializable
{
    /// <summary>Also the key of its purchase times.</summary>
    public string m_offerID;
    public ShopOfferViewSerializable m_view;
    public TimerType m_timerType;
    public TimerSerializable m_timer;
    public LimitedOfferSerializable m_limitedOffer;
    public InfoType m_infoType;

    /// <summary>For <see cref="InfoType.Box"/>, the bag whose contents the popup lists.</summary>
    public string m_infoData;
    public List<ShopItemSerializable> m_itemList;

    /// <summary>One price button each, in this order.</summary>
    public List<CostSerializable> m_costList;

    public readonly string OfferID => m_offerID ?? "";

    public readonly ShopOfferViewSerializable View => m_view;

    public readonly TimerType TimerType => m_timerType;

    public readonly TimerSerializable Timer => m_timer;

    public readonly LimitedOfferSerializable LimitedOffer => m_limitedOffer;

    public readonly InfoType InfoType => m_infoType;

    public readonly string InfoData => m_infoData ?? "";

    public readonly IReadOnlyList<ShopItemSerializable> ItemList => m_itemList ?? [];

    public readonly IReadOnlyList<CostSerializable> CostList => m_costList ?? [];
}
