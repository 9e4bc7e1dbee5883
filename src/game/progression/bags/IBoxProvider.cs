namespace _game.Scripts.Progression;

/// <summary>The bags the player holds, as the bag screens see them.</summary>
public interface IBoxProvider
{
    /// <summary>The type of the bag to open next; null when there is none.</summary>
    string? UnlockedBoxType { get; }

    int BoxCount { get; }
}
