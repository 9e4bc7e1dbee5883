namespace Ringside.Engine.Tweens;

/// <summary>
/// Acts on all the tweens of one target; a transform and each component are targets of their own. A sequence counts as
/// a whole when it is tied to the target or changes nothing else. Of any other, only the target's steps count.
/// </summary>
public static class TargetTweens
{
    public static void KillTweens(this IDestroyable target) => TweenRunner.ForTarget(target, tween => tween.Kill());

    public static void PauseTweens(this IDestroyable target) => TweenRunner.ForTarget(target, tween => tween.Pause());

    public static void CompleteTweens(this IDestroyable target, bool withCallbacks = true) =>
        TweenRunner.ForTarget(target, tween => tween.Complete(withCallbacks));
}
