using Ringside.Engine.Ui;

namespace Ringside.Engine.Tweens;

/// <summary>Tweens of UI elements.</summary>
public static class UiTweens
{
    public static Tween MoveAnchoredTo(this RectTransform target, Vector2 position, float seconds) =>
        Tween.Of(
            target,
            seconds,
            () => target.AnchoredPosition,
            (from, t) => target.AnchoredPosition = Vector2.Lerp(from, position, t)
        );

    public static Tween ResizeTo(this RectTransform target, Vector2 sizeDelta, float seconds) =>
        Tween.Of(
            target,
            seconds,
            () => target.SizeDelta,
            (from, t) => target.SizeDelta = Vector2.Lerp(from, sizeDelta, t)
        );
}
