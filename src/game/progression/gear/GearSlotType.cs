namespace _game.Scripts.Progression;

/// <summary>Where on the boxer a piece of gear is worn.</summary>
public enum GearSlotType
{
    Gloves = 0,
    Helmet = 1,
    Short = 2,
    Shoes = 3,
}
