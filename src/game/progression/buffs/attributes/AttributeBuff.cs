namespace _game.Scripts.Progression;

/// <summary>A buff of one gear slot's own stat. No source makes one: gear buffs come from its perks and its income.</summary>
public abstract class AttributeBuff : IBuff
{
    public abstract BuffType GetBuffType { get; }

    public float GetBuffAmount() => 0f;

    public float GetBuffPercentage() => 0f;

    public virtual void SetBuffData(GearSerializable gear) { }
}
