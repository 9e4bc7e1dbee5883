namespace _game.Scripts.Progression;

/// <summary>The health of a gear slot, as a buff. Unused.</summary>
public sealed class HealthAttributeBuff : AttributeBuff
{
    public override BuffType GetBuffType => BuffType.MaxHealth;
}
