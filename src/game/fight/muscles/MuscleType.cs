/*
 * Serves as the key by which a muscle's config is found and an effector claims its muscles; the
 * index into the puppet is a separate field of the config.
 */
namespace _game.Scripts.Fight;

/// <summary>The muscles of a boxer's puppet.</summary>
public enum MuscleType
{
    None = 0,
    Pelvis = 1,
    Spine = 2,
    Neck = 3,
    UpperArmLeft = 4,
    LowerArmLeft = 5,
    UpperArmRight = 6,
    LowerArmRight = 7,
    UpperLegLeft = 8,
    LowerLegLeft = 9,
    UpperLegRight = 10,
    LowerLegRight = 11,
    LeftHand = 12,
    LeftFoot = 13,
    RightHand = 14,
    RightFoot = 15,
}
