namespace _game.Scripts.Progression;

/// <summary>The punch damage of a gear slot, as a buff. Unused.</summary>
public sealed class AttackAttributeBuff : AttributeBuff
{
    public override BuffType GetBuffType => BuffType.Damage;
}
