/*
 * Places the pointer from an ArrowData, each call overwriting the anchors, position and rotation
 * of the last.
 */
using _game.Scripts.Ui;
using Ringside.Engine.Ui;

namespace _game.Scripts.Tutorial;

/// <summary>The screen with the tutorial's pointer.</summary>
public sealed class ArrowUIController : UiController
{
    public required RectTransform Arrow;

    public void Initialize(ArrowData arrowData)
    {
        // Anchors come first, because AnchoredPosition is measured from them.
        arrowData.AnchorData.SetAnchor(Arrow);
        if (arrowData.WorldPosition)
            Arrow.Position = new(arrowData.position, 0f);
        else
            Arrow.AnchoredPosition = arrowData.position;
        Arrow.LocalEulerAngles = arrowData.rotation;
    }
}
