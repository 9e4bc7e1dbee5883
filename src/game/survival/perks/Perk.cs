namespace _game.Scripts.Survival;

/// <summary>A bonus that can be chosen, and raised level by level, during a survival run.</summary>
public sealed class Perk
{
    public string name = "";
}

/// <summary>A perk that is held in the current run.</summary>
public sealed class SelectedPerkData
{
    /// <summary>Its level, counted from 0.</summary>
    public int currentIndex;
    public required Perk perk;
}
