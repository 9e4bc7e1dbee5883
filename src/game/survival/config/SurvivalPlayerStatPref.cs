namespace _game.Scripts.Survival;

/// <summary>The player's stats, captured at a league's first enemy. The damage base is his stamina.</summary>
public sealed class SurvivalPlayerStatPref
{
    public float Health;
    public float Stamina;
    public float Damage;
}
