namespace PellamGames.Advertisements;

/// <summary>What a rewarded ad grants, as its network names it. The game pays its own reward instead.</summary>
public sealed record AdReward(string Label, int Amount);

/// <summary>Rewarded ads. The reward comes before the ad is hidden, and only when it was watched far enough.</summary>
public interface IRewardedAds : IFullScreenAds
{
    event Action<string, AdReward, AdInfo>? RewardReceived;
}
