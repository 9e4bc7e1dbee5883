namespace PellamGames.Model;

/// <summary>One placement of a rewarded video.</summary>
public sealed class PellamRewardedAd
{
    /// <summary>What kind of reward it gives.</summary>
    public enum RewardedAdCategory
    {
        Upgrade = 0,
        Cosmetic = 1,
        Booster = 2,
        Income = 3,
        Gatcha = 4,
        Level = 5,
        Other = 6,
    }

    /// <summary>Where in the game it is offered.</summary>
    public enum RewardedAdSource
    {
        NormalLevel = 0,
        Shop = 1,
        SpecialLevel = 2,
        Meta = 3,
        IapStore = 4,
        LiveEvent = 5,
        Other = 6,
    }
}
