namespace _game.ZorvInventory;

/// <summary>What a gain of experience would do to an item.</summary>
public sealed class UpgradeViewData
{
    /// <summary>The levels gained.</summary>
    public int jumpLevel;

    /// <summary>The experience left over at the new level.</summary>
    public float currentXp;
}
