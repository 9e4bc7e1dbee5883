namespace _game.Scripts.Progression;

/// <summary>The boxer's upgrades. The member name is part of preference keys and analytics.</summary>
public enum UpgradeType
{
    None = 0,
    Power = 1,
    Stamina = 2,
    Income = 3,
}
