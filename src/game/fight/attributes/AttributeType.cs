namespace _game.Scripts.Fight;

/// <summary>The combat attributes. Perks name the one they raise by this number.</summary>
public enum AttributeType
{
    None = 0,
    Dodge = 1,
    Stun = 2,
    Armor = 3,
    Damage = 4,
    Dexterity = 5,
    MaxHealth = 6,
    LifeSteal = 7,
    HealthRegen = 8,
    CriticChance = 9,
    DamageReduce = 10,
}
