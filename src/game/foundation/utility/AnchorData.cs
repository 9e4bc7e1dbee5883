using Ringside.Engine.Ui;

namespace _game.Scripts.DialogueSystem.Runtime.Serializables;

/// <summary>The anchors of a UI rectangle: the middle of its parent, unless told otherwise.</summary>
public sealed class AnchorData(Vector2 anchorMin, Vector2 anchorMax)
{
    public Vector2 AnchorMin = anchorMin;
    public Vector2 AnchorMax = anchorMax;

    public AnchorData()
        : this(new(0.5f), new(0.5f)) { }

    public void SetAnchor(RectTransform rect) => (rect.AnchorMin, rect.AnchorMax) = (AnchorMin, AnchorMax);
}
