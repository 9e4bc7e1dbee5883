/*
 * Holds running tweens in the order they were added and plays each from there until it ends or a
 * sequence takes it over. Such a tween is skipped at once but leaves the list only in a sweep,
 * after the loop. Ended ones then get OnSwept, which lets a spare timer be used again.
 */
namespace Ringside.Engine.Tweens;

/// <summary>Advances the tweens, oldest first, so the newest tween of a value has the last word.</summary>
internal static class TweenRunner
{
    private static readonly List<Tween> Running = [];

    static TweenRunner()
    {
        StaticState.OnEnd(Lifetime.Scene, () => KillAll(tween => !tween.HasLivingTarget));
        StaticState.OnEnd(Lifetime.Run, () => KillAll(_ => true));
    }

    public static void Add(Tween tween) => Running.Add(tween);

    public static void Advance()
    {
        // The count is taken first, so a tween made by a callback waits for the next pass.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (IsOurs(Running[i]))
                Running[i].Advance();
        }
        Sweep();
    }

    /// <summary>Leaves out the tweens that are made meanwhile.</summary>
    public static void ForTarget(IDestroyable target, Action<Tween> action)
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (IsOurs(Running[i]))
                Running[i].ForTarget(target, action);
        }
    }

    private static bool IsOurs(Tween tween) => tween is { IsAlive: true, IsInSequence: false };

    private static void Sweep() => Running.RemoveAll(static tween => !IsOurs(tween) && Swept(tween));

    private static bool Swept(Tween tween)
    {
        if (!tween.IsAlive)
            tween.OnSwept();
        return true;
    }

    private static void KillAll(Predicate<Tween> isDoomed)
    {
        // Sweeping first drops the tweens that a sequence plays, so they are not killed from here.
        Sweep();
        Running.FindAll(isDoomed).ForEach(tween => tween.Kill());
        Sweep();
    }
}
