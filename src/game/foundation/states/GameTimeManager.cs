namespace _game.Scripts.States;

/// <summary>Slows the game down while keeping the number of physics steps in a real second the same.</summary>
public sealed class GameTimeManager : Component
{
    static GameTimeManager() => StaticState.OnEnd(Lifetime.Run, () => DefaultFixedTimeStep = Clock.DefaultFixedStep);

    /// <summary>The physics step at full speed.</summary>
    public static float DefaultFixedTimeStep { get; private set; } = Clock.DefaultFixedStep;

    public static void SetTimeScale(float timeScale)
    {
        Clock.TimeScale = timeScale;
        Clock.FixedStep = DefaultFixedTimeStep * timeScale;
    }

    protected override void OnCreated() => DefaultFixedTimeStep = Clock.FixedStep;

    // A scene that ends in slow motion must not hand its speed on as the next one's normal.
    protected override void OnDestroyed() => SetTimeScale(1f);
}
