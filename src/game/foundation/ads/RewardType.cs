namespace CommonPackageFiles;

/// <summary>Why a rewarded video is shown. Analytics receive the member's name.</summary>
public enum RewardType
{
    None = 0,
    IncomeUpgrade = 3,
    StaminaUpgrade = 4,
    StrengthUpgrade = 5,
    DynamicBar = 7,
    SecondChance = 8,
    ItemOffer = 9,
    StaminaOffer = 10,
    DoubleIncomeOffer = 11,
    AutoPunchOffer = 12,
    PunchBagOffer = 13,
    SurvivalRevive = 14,
    PerkGoldenBoy = 15,
    Perk2xUpgrade = 16,
    ShopPurchase = 17,
}
