namespace _game.Scripts.Fight;

/// <summary>A boxer's stats as the fight uses them, buffs and all.</summary>
public abstract class BoxerDataProvider : Component
{
    public abstract float GetMaxHealth();

    public abstract float GetDamage();

    public abstract float GetMaxStamina();
}
