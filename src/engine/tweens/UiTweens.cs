/*
 * Builds tweens that read a property once their delay is over and then write it on every step.
 * Vectors and colours go through Tween.Of with the target, single numbers through Tween.Value and
 * then TiedTo, so either kind ends with its target. An ease that overshoots passes progress beyond
 * 1, and the property's setter has to cope with the result.
 */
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

    /// <summary>
    /// Writes alpha too, so a FadeTo running on the same graphic wins only if it is the newer one.
    /// </summary>
    public static Tween ColorTo(this Graphic target, Color color, float seconds) =>
        Tween.Of(target, seconds, () => target.Color, (from, t) => target.Color = Color.Lerp(from, color, t));

    /// <summary>
    /// Graphic.Alpha does not clamp, unlike CanvasGroup.Alpha: fading 0 to 1 at progress 1.1 gives
    /// 1.1, stored as 1.
    /// </summary>
    public static Tween FadeTo(this Graphic target, float alpha, float seconds) =>
        Tween.Value(() => target.Alpha, alpha, seconds, value => target.Alpha = Scalar.Saturate(value)).TiedTo(target);

    public static Tween FadeTo(this CanvasGroup target, float alpha, float seconds) =>
        Tween.Value(() => target.Alpha, alpha, seconds, value => target.Alpha = value).TiedTo(target);

    public static Tween FillTo(this Image target, float amount, float seconds) =>
        Tween.Value(() => target.FillAmount, amount, seconds, value => target.FillAmount = value).TiedTo(target);
}
