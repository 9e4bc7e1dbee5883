/*
 * Supplies Stun as the kind that SurvivalVfxController matches before calling the inherited
 * OnCast.
 */
namespace _game.Scripts.Fight;

/// <summary>Plays the stunning punch's sparks.</summary>
public sealed class SurvivalStunHitVfx : SurvivalVfx
{
    public AttributeType _vfxType = AttributeType.Stun;

    public override AttributeType VfxType
    {
        get => _vfxType;
        set => _vfxType = value;
    }
}
