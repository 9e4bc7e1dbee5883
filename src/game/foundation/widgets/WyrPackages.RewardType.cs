namespace WyrPackages;

/// <summary>What an ad button offers. The placements of the ad facade are another type of the same name.</summary>
public enum RewardType
{
    None = 0,
    DoubleCoin = 1,
    DoubleExp = 2,
}
