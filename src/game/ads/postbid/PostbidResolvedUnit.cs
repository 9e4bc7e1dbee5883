namespace PellamGames.Utils;

/// <summary>A slot of a postbid chain with its ad unit id, before the chain runs.</summary>
public sealed class PostbidResolvedUnit
{
    public bool Enabled = true;
    public int Order;
    public double Multiplier = 1.0;
    public int MaxRetry = 1;
    public int MaxConsecutiveFailCycles;
    public string AdUnitId = "";

    /// <summary>The chain's key and the slot's letter, such as "postbid_rewarded_adunit_b".</summary>
    public string PostbidAdUnitName = "";
}
