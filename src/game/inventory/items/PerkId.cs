namespace _game.ZorvInventory;

/// <summary>The perks that gear can carry, as the catalogue names them.</summary>
public static class PerkId
{
    public const string DAMAGE = "Damage";
    public const string STUN = "Stun";
    public const string DODGE = "Dodge";
    public const string DEXTERITY = "Dexterity";
    public const string MAX_HEALTH = "MaxHealth";
    public const string LIFE_STEAL = "LifeSteal";
    public const string CRITIC_CHANGE = "CriticChange";
    public const string DAMAGE_REDUCE = "DamageReduce";
}
