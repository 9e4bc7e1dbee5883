namespace _game.Scripts.Shop;

/// <summary>A popup's content, built and not yet placed, and the colour of its frame.</summary>
public readonly struct PopupInfo(Transform content, Color frameColor)
{
    public readonly Transform Content = content;
    public readonly Color FrameColor = frameColor;
}
