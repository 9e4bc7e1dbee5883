namespace _game.Scripts.Fight;

/// <summary>The kinds of training bag. The member names are sent to analytics.</summary>
public enum PunchBagType
{
    Default = 0,
    Chain = 1,
    Body = 2,
    SpringBag = 3,
    GreenChain = 4,
    BlackBody = 5,
    GreenSpringBag = 6,
    GreenJellyBag = 7,
    BlueJellyBag = 8,
    ScareCrowBag = 9,
    FishTankBag = 10,
    MoneyBag = 11,
    Pinata = 12,
    Brick = 13,
    YellowJellyBag = 14,
    PurpleJellyBag = 15,
    WoodBag = 16,
    MotherlandBag = 17,
}
