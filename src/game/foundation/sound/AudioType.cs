namespace _game.Scripts.Sound;

/// <summary>The sounds that the game can ask for.</summary>
public enum AudioType
{
    None = 0,
    BuyButton = 1,
    BossIntro = 2,
    FailFight = 3,
    FightEnvSound = 4,
    Punch1 = 5,
    Punch2 = 6,
    Punch3 = 7,
    PunchSandBag1 = 8,
    PunchSandBag2 = 9,
    WinFight = 10,
    PunchSandBag3 = 11,
    Jelly1 = 12,
    Jelly2 = 13,
    Glass1 = 14,
    Glass2 = 15,
    ScareCrow1 = 16,
    ScareCrow2 = 17,
    Brick = 18,
    Coin1 = 19,
    Coin2 = 20,
    Coin3 = 21,
    Pinata = 22,
    CriticHit = 23,
    Dodge = 24,

    /// <summary>A blueprint forged into its item.</summary>
    ItemForged = 25,

    /// <summary>An item's level raised by salvage.</summary>
    ItemLevelUp = 26,
}
