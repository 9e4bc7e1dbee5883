namespace _game.Scripts.Progression;

/// <summary>The income of a gear slot, as a buff. Unused.</summary>
public sealed class IncomeAttributeBuff : AttributeBuff
{
    public override BuffType GetBuffType => BuffType.Income;
}
