using _game.Scripts.DialogueSystem.Runtime.Serializables;
using Ringside.Engine.Ui;

namespace _game.Scripts.Tutorial;

/// <summary>One hole of a mask: a rectangle to leave undimmed, and how much to grow it.</summary>
public sealed class ButtonData
{
    public AnchorData AnchorData = new();

    /// <summary>A point of UI space when <see cref="WorldPosition"/>, else an anchored position.</summary>
    public Vector2 HolePosition;

    public Vector2 HoleSize;
    public Vector2 HolePivot = new(0.5f);

    /// <summary>Added to the size, half on each side.</summary>
    public Vector2 HoleSizeOffset;

    public bool WorldPosition;

    public ButtonData() { }

    /// <summary>A hole over a target. Its anchors meet, so that its size is the target's whatever the target's anchors.</summary>
    public ButtonData(RectTransform rectTransform, Vector2 sizeOffset)
    {
        var anchor =
            rectTransform.AnchorMin == rectTransform.AnchorMax
                ? rectTransform.AnchorMin
                : (rectTransform.AnchorMin + rectTransform.AnchorMax) / 2f;
        AnchorData = new(anchor, anchor);
        HolePosition = rectTransform.Position.XY();
        HoleSize = rectTransform.Rect.Size;
        HolePivot = rectTransform.Pivot;
        WorldPosition = true;
        HoleSizeOffset = sizeOffset;
    }

    public ButtonData(Vector2 holePosition, Vector2 holeSize)
    {
        HolePosition = holePosition;
        HoleSize = holeSize;
    }
}
