/*
 * Copies five layout values from a rectangle when constructed, so that Apply can write them to
 * that one or another later.
 */
using Ringside.Engine.Ui;

namespace _game.Scripts.Utility;

/// <summary>How a UI rectangle lies in its parent.</summary>
public struct RectTransformSerializable(RectTransform rect)
{
    public Vector2 AnchoredPosition = rect.AnchoredPosition;
    public Vector2 SizeDelta = rect.SizeDelta;
    public Vector2 AnchorMin = rect.AnchorMin;
    public Vector2 AnchorMax = rect.AnchorMax;
    public Vector2 Pivot = rect.Pivot;

    /// <summary>
    /// A default value has skipped the constructor and writes zeros to all five.
    /// </summary>
    public readonly void Apply(RectTransform rect)
    {
        rect.Pivot = Pivot;
        rect.AnchorMin = AnchorMin;
        rect.AnchorMax = AnchorMax;
        rect.AnchoredPosition = AnchoredPosition;
        rect.SizeDelta = SizeDelta;
    }
}
