namespace _game.Scripts.Fight;

/// <summary>The part of a boxer that a punch aims at and a guard covers. Left and right are the defender's.</summary>
public enum DefenceAreas
{
    Up = 0,
    UpLeft = 1,
    UpRight = 2,
    Down = 3,
    DownLeft = 4,
    DownRight = 5,
    None = 6,
}
