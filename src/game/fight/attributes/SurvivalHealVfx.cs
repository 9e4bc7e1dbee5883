namespace _game.Scripts.Fight;

/// <summary>Plays the glow of stolen health.</summary>
public sealed class SurvivalHealVfx : SurvivalVfx
{
    public AttributeType _vfxType = AttributeType.LifeSteal;

    public override AttributeType VfxType
    {
        get => _vfxType;
        set => _vfxType = value;
    }
}
