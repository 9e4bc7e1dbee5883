namespace _game.Scripts.Utility;

/// <summary>Runs routines for callers that are not components, or that may be gone before the routine ends.</summary>
public sealed class RoutineManager : SceneSingleton<RoutineManager>
{
    /// <summary>Calls <paramref name="action"/> after a delay in game time.</summary>
    public void CreateRoutine(Action? action, float delay) => StartRoutine(After(Wait.Seconds(delay), 1, action));

    /// <summary>Calls <paramref name="action"/> once that many frames have ended; at once for none.</summary>
    public void CreateRoutine(Action? action, int frame) => StartRoutine(After(Wait.EndOfFrame, frame, action));

    public Routine CreateRoutine(IEnumerator<Wait> routine) => StartRoutine(routine);

    /// <summary>Calls <paramref name="repeatableAction"/> now and every frame for a span of game time.</summary>
    public void RepeatRoutine(Action repeatableAction, float timer) => StartRoutine(Repeat(repeatableAction, timer));

    public void InvokeEndOfFrame(Action? action, int frameCount) => StartRoutine(EndOfFrameInvoke(action, frameCount));

    /// <summary>Calls <paramref name="action"/> that many frames later: among the routines, despite the name.</summary>
    public IEnumerator<Wait> EndOfFrameInvoke(Action? action, int frameCount) =>
        After(Wait.NextFrame, frameCount, action);

    private static IEnumerator<Wait> After(Wait wait, int times, Action? action)
    {
        for (var i = 0; i < times; i++)
            yield return wait;
        action?.Invoke();
    }

    private static IEnumerator<Wait> Repeat(Action action, float timer)
    {
        for (; timer > 0f; timer -= Clock.DeltaTime)
        {
            action();
            yield return Wait.NextFrame;
        }
    }
}
