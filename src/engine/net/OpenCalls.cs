namespace Ringside.Engine.Net;

/// <summary>The HTTP calls that are still under way. They are given up when the run ends.</summary>
internal static class OpenCalls
{
    private static readonly List<(HttpCall Call, Task Exchange)> Calls = [];

    static OpenCalls() =>
        StaticState.OnEnd(
            Lifetime.Run,
            () =>
            {
                Calls.ForEach(open => open.Call.Dispose());
                Calls.Clear();
            }
        );

    public static void Add(HttpCall call, Task exchange)
    {
        ForgetFinished();
        Calls.Add((call, exchange));
    }

    /// <summary>Gives the oldest open call, if there is one, up to this much real time to finish.</summary>
    public static void Await(TimeSpan limit)
    {
        ForgetFinished();
        if (Calls.Count > 0)
            Calls[0].Exchange.Wait(limit);
    }

    private static void ForgetFinished() => Calls.RemoveAll(static open => open.Exchange.IsCompleted);
}
