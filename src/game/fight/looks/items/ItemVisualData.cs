using Ringside.Engine.Rendering;

namespace _game.Scripts.Fight;

/// <summary>The picture of one cosmetic item.</summary>
public sealed class ItemVisualData
{
    public Sprite? Sprite;
    public ItemId ItemId;
}
