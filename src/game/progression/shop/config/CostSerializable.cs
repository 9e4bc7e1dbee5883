namespace _game.Scripts.Shop;

/// <summary>How a price is paid. The member's name is part of the key of the offer's purchase time.</summary>
public enum CostType
{
    None = 0,
    HardCurrency = 2,
    Rewarded = 3,
}

public enum CostLimitType
{
    None = 0,
    Timed = 1,
}

/// <summary>One way to pay for an offer.</summary>
public struct CostSerializable
{
    public CostType m_costType;

    /// <summary>For hard currency, the price as a whole number.</summary>
    public string m_costData;
    public CostLimitType m_limitType;

    /// <summary>For a rewarded ad, the seconds of cooldown after each purchase, "0" for none.</summary>
    public string m_limitData;

    public readonly CostType CostType => m_costType;

    public readonly string CostData => m_costData ?? "";

    public readonly CostLimitType LimitType => m_limitType;

    public readonly string LimitData => m_limitData ?? "";
}
