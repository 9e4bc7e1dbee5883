using Ringside.Engine.Rendering;
using Ringside.Engine.Ui;

namespace _game.Scripts.Survival;

/// <summary>A small view of one item's picture.</summary>
public sealed class ItemHolderController : Component
{
    public required Image m_itemImage;

    public void Init(Sprite? sprite) => m_itemImage.Sprite = sprite;
}
