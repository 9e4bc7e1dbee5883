namespace _game.Scripts.Progression;

/// <summary>The stats that a buff can raise.</summary>
public enum BuffType
{
    Stamina = 0,
    Income = 1,
    Damage = 2,
    MaxHealth = 3,
    LifeSteal = 4,
    Stun = 5,
    Armor = 6,
    Dodge = 7,
    Critical = 8,
}
