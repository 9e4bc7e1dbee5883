namespace _game.Scripts.Survival;

/// <summary>What a wave reward is.</summary>
public enum PrizeType
{
    Bag = 0,
    Gem = 1,
    Item = 2,
}

/// <summary>A league's reward, paid as the wave <see cref="RewardLevel"/> begins; 51 is the completion reward.</summary>
public sealed class SurvivalReward
{
    public PrizeType RewardType;
    public int RewardCount;

    /// <summary>The bag type, for a bag.</summary>
    public string RewardId = "";
    public int RewardLevel;

    /// <summary>Four times 50 gems and a survival bag at the end, for a league that has none of its own.</summary>
    public static List<SurvivalReward> Fallback() =>
        [
            new()
            {
                RewardType = PrizeType.Gem,
                RewardCount = 50,
                RewardLevel = 11,
            },
            new()
            {
                RewardType = PrizeType.Gem,
                RewardCount = 50,
                RewardLevel = 21,
            },
            new()
            {
                RewardType = PrizeType.Gem,
                RewardCount = 50,
                RewardLevel = 31,
            },
            new()
            {
                RewardType = PrizeType.Gem,
                RewardCount = 50,
                RewardLevel = 41,
            },
            new()
            {
                RewardType = PrizeType.Bag,
                RewardCount = 1,
                RewardId = _game.Scripts.Progression.BoxType.SurvivalBag,
                RewardLevel = 51,
            },
        ];
}
