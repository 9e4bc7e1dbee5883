namespace HalvexSDK;

/// <summary>One change in the amount of a currency.</summary>
public sealed class TransactionData : BaseData
{
    /// <summary>The currency.</summary>
    public string type = "";

    /// <summary>Negative when it was spent.</summary>
    public long amount;
    public long final_amount;
    public string source = "";
    public int level;
}
