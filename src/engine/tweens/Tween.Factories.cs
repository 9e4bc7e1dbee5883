namespace Ringside.Engine.Tweens;

public abstract partial class Tween
{
    /// <summary>Calls back after a span of time: never inside this call, and no sooner than the next frame.</summary>
    public static Tween Delay(float seconds, Action callback) => new Timer(seconds).OnComplete(callback);

    /// <summary>
    /// Like <see cref="Delay"/>, tied to <paramref name="target"/>, for a call that only the target's end stops: no tween
    /// is handed out, so the one used is used again later, and a call made time after time makes no garbage.
    /// </summary>
    public static void After(float seconds, Action callback, IDestroyable? target = null) =>
        SpareTimer.Start(seconds, callback, target);

    /// <summary>Hands <paramref name="set"/> a number on its way between two values.</summary>
    public static Tween Value(float from, float to, float seconds, Action<float> set) =>
        Value(() => from, to, seconds, set);

    /// <summary>The same, from whatever <paramref name="get"/> gives when the tween starts.</summary>
    public static Tween Value(Func<float> get, float to, float seconds, Action<float> set) =>
        Of(null, seconds, get, (from, t) => set(float.Lerp(from, to, t)));

    /// <summary>Hands <paramref name="set"/> the nearest whole number on the way between two.</summary>
    public static Tween Count(int from, int to, float seconds, Action<int> set) =>
        Of(null, seconds, () => from, (start, t) => set((int)Math.Round(double.Lerp(start, to, t))));

    /// <summary>A tween that reads a start value once and then applies it together with its progress.</summary>
    internal static Tween Of<T>(IDestroyable? target, float seconds, Func<T> getStart, Action<T, float> apply)
        where T : struct => new Change<T>(target, seconds, getStart, apply);

    private sealed class Timer(float seconds) : Tween(null, seconds)
    {
        private protected override void Apply(float progress, bool withCallbacks) { }
    }

    private sealed class SpareTimer : Tween
    {
        private static readonly Stack<SpareTimer> Spares = [];

        static SpareTimer() => StaticState.OnEnd(Lifetime.Run, Spares.Clear);

        private SpareTimer(IDestroyable? target, float seconds)
            : base(target, seconds) { }

        public static void Start(float seconds, Action callback, IDestroyable? target)
        {
            if (Spares.TryPop(out var timer))
                timer.Reuse(target, seconds);
            else
                timer = new(target, seconds);
            timer.Completed = callback;
        }

        internal override void OnSwept()
        {
            (Target, Completed) = (null, null);
            Spares.Push(this);
        }

        private protected override void Apply(float progress, bool withCallbacks) { }
    }

    private sealed class Change<T>(IDestroyable? target, float seconds, Func<T> getStart, Action<T, float> apply)
        : Tween(target, seconds)
        where T : struct
    {
        private T _start;

        private protected override void OnBegin() => _start = getStart();

        private protected override void Apply(float progress, bool withCallbacks) => apply(_start, progress);
    }
}
