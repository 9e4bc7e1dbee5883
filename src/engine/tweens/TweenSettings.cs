namespace Ringside.Engine.Tweens;

/// <summary>How a tween plays. Chain these where it is made, before it goes into a sequence.</summary>
public static class TweenSettings
{
    public static T WithEase<T>(this T tween, Ease ease)
        where T : Tween
    {
        (tween.Ease, tween.Curve) = (ease, null);
        return tween;
    }

    /// <summary>Eases by a curve over the times 0 to 1.</summary>
    public static T WithEase<T>(this T tween, Curve curve)
        where T : Tween
    {
        tween.Curve = curve;
        return tween;
    }

    /// <summary>Waits before the first lap.</summary>
    public static T WithDelay<T>(this T tween, float seconds)
        where T : Tween
    {
        tween.DelaySeconds = seconds > 0f ? seconds : 0f;
        return tween;
    }

    /// <summary>Plays a number of laps in all; there and back is two.</summary>
    public static T Loop<T>(this T tween, int laps, LoopMode mode = LoopMode.Restart)
        where T : Tween
    {
        (tween.Laps, tween.LoopMode) = (Math.Max(laps, 1), mode);
        return tween;
    }

    public static T LoopForever<T>(this T tween, LoopMode mode = LoopMode.Restart)
        where T : Tween
    {
        (tween.Laps, tween.LoopMode) = (Tween.Endless, mode);
        return tween;
    }

    /// <summary>Ignores the time scale. Inside a sequence, the sequence's clock counts.</summary>
    public static T InRealTime<T>(this T tween)
        where T : Tween
    {
        tween.UsesRealTime = true;
        return tween;
    }

    /// <summary>Makes it one of the target's tweens, which lives no longer than the target, but across scene loads.</summary>
    public static T TiedTo<T>(this T tween, IDestroyable target)
        where T : Tween
    {
        tween.Target = target;
        return tween;
    }

    /// <summary>Adds a callback for when it reaches its end, which a killed tween never does.</summary>
    public static T OnComplete<T>(this T tween, Action? callback)
        where T : Tween
    {
        tween.Completed += callback;
        return tween;
    }
}
