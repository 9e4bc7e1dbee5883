namespace Ringside.Services;

/// <summary>
/// Runs the stand-ins' answers on a later frame, never inside the call that asked, by real time so that a held game
/// does not hold them. The first answer of a run makes the object that runs them, which outlives scene loads.
/// </summary>
public static class Later
{
    private static readonly List<(long Frame, double Due, Action Answer)> Waiting = [];
    private static Runner? _runner;

    static Later() =>
        StaticState.OnEnd(
            Lifetime.Run,
            () =>
            {
                Waiting.Clear();
                _runner = null;
            }
        );

    /// <summary>Runs <paramref name="answer"/> once <paramref name="seconds"/> have passed, and no sooner than the next frame.</summary>
    public static void Run(Action answer, float seconds = 0f)
    {
        if (!_runner.Exists())
        {
            var holder = Scene.Add(new("LocalServices"));
            Scene.KeepAcrossLoads(holder);
            _runner = holder.Add(new Runner());
        }
        Waiting.Add((Clock.Frame, Clock.RealTime + seconds, answer));
    }

    private sealed class Runner : Component
    {
        private readonly List<Action> _due = [];

        protected override void OnUpdate()
        {
            for (var i = 0; i < Waiting.Count; i++)
            {
                var (frame, due, answer) = Waiting[i];
                if (frame >= Clock.Frame || due > Clock.RealTime)
                    continue;
                _due.Add(answer);
                Waiting.RemoveAt(i--);
            }
            foreach (var answer in _due)
            {
                try
                {
                    answer();
                }
                catch (Exception exception)
                {
                    Log.Exception(exception);
                }
            }
            _due.Clear();
        }
    }
}
