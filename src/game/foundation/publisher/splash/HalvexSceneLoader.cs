namespace HalvexSDK;

/// <summary>Keeps the first scene up for the least time that the publisher asks, then loads the game.</summary>
public sealed class HalvexSceneLoader : Component
{
    public const string MinimumSecondsKey = "halvex_min_splash_seconds";
    public const float DefaultMinimumSeconds = 2.5f;

    public required string GameScene { get; init; }

    /// <summary>Called when the time is up, for work that has to be done before the game wakes.</summary>
    public Action? BeforeLoading { get; init; }

    protected override void OnFirstFrame() => StartRoutine(LoadGame());

    private IEnumerator<Wait> LoadGame()
    {
        // No sooner than the minimum after the program's start: the slow first frames, and the opening of the window
        // before them, which the player waits through too, count in full.
        var seconds = RemoteConfig.GetInstance().GetFloat(MinimumSecondsKey, DefaultMinimumSeconds);
        var minimum =
            (float.IsFinite(seconds) ? seconds : DefaultMinimumSeconds)
            - Application.Device.TimeBeforeStart.TotalSeconds;
        // Asked for in the frame before, if frames keep their pace, so that the load begins in the frame in which the
        // time is up, and the preparations are done before it rather than in it.
        do yield return Wait.NextFrame;
        while (Clock.RealTime + Clock.RealDeltaTime < minimum);

        // Asked for first so that failed preparations cannot stop it.
        Scene.Load(GameScene, notBefore: minimum);
        BeforeLoading?.Invoke();
    }
}
