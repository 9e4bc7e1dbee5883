namespace Ringside.Services;

/// <summary>
/// Runs the stand-ins' answers on a later frame, never inside the call that asked, by real time so that a held game
/// does not hold them. The first answer of a run makes the object whose routines run them, which outlives scene loads.
/// </summary>
public static class Later
{
    private static Runner? _runner;

    static Later() => StaticState.OnEnd(Lifetime.Run, () => _runner = null);

    /// <summary>Runs <paramref name="answer"/> once <paramref name="seconds"/> have passed, and no sooner than the next frame.</summary>
    public static void Run(Action answer, float seconds = 0f)
    {
        if (!_runner.Exists())
        {
            var holder = Scene.Add(new("LocalServices"));
            Scene.KeepAcrossLoads(holder);
            _runner = holder.Add(new Runner());
        }
        _runner.StartRoutine(After(seconds, answer));
    }

    private static IEnumerator<Wait> After(float seconds, Action answer)
    {
        yield return seconds > 0f ? Wait.RealSeconds(seconds) : Wait.NextFrame;
        answer();
    }

    private sealed class Runner : Component;
}
