using Ringside.Engine.Ui;

namespace _game.Scripts.Progression;

/// <summary>The base of every card that a bag deals. The animators move, scale and fade it only through these two.</summary>
public class UnlockItemView : UiComponent
{
    public RectTransform Rect => field ??= RectTransform;

    public CanvasGroup CanvasGroup => field ??= SceneObject.Require<CanvasGroup>();
}
