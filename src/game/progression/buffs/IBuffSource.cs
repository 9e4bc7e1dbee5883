namespace _game.Scripts.Progression;

/// <summary>Something that gives the player buffs and announces when they come and go.</summary>
public interface IBuffSource
{
    event Action<IBuff>? OnBuffAdded;

    event Action<IBuff>? OnBuffRemoved;

    void InitSource();

    List<IBuff> GetBuffs();
}
