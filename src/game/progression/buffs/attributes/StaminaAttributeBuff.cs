namespace _game.Scripts.Progression;

/// <summary>The stamina of a gear slot, as a buff. Unused.</summary>
public sealed class StaminaAttributeBuff : AttributeBuff
{
    public override BuffType GetBuffType => BuffType.Stamina;
}
