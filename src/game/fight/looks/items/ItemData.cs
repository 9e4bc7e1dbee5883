namespace _game.Scripts.Fight;

/// <summary>A cosmetic item and whether it has been offered.</summary>
public sealed class ItemData
{
    public ItemId ItemId;
    public bool IsOffered;
}
