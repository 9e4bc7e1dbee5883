/*
 * Supplies CriticChance as the kind that SurvivalVfxController matches before calling the
 * inherited OnCast.
 */
namespace _game.Scripts.Fight;

/// <summary>Plays the critical hit's burst.</summary>
public sealed class SurvivalCritVfx : SurvivalVfx
{
    public AttributeType _vfxType = AttributeType.CriticChance;

    public override AttributeType VfxType
    {
        get => _vfxType;
        set => _vfxType = value;
    }
}
