namespace _game.Scripts.Analytics;

/// <summary>The game's own analytics: how long the player trains for a level, and what the level markers carry.</summary>
public static partial class ZorvEvent
{
    static ZorvEvent() => StaticState.OnEnd(Lifetime.Run, ResetTimer);

    /// <summary>The real time at which training was last entered.</summary>
    public static double TrainingEnterTime { get; private set; }

    /// <summary>Seconds of training before all the fights since the last one that was won.</summary>
    public static double CompleteTime { get; private set; }

    public static void ResetTimer() => TrainingEnterTime = CompleteTime = 0;

    public static void TrainingStateEnter() => TrainingEnterTime = Clock.RealTime;

    public static void FightButtonPressed() => CompleteTime += Clock.RealTime - TrainingEnterTime;
}
