namespace _game.Scripts.Fight;

/// <summary>Where an attribute's effect plays. A punch's arm is the left one for a left-handed hit.</summary>
public enum SurvivalVfxBodyPart
{
    Body = 0,
    LArm = 1,
    RArm = 2,
}
