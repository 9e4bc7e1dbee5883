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
        // The first frame is slow to draw, and only time with the logo on screen counts.
        yield return Wait.NextFrame;
        var seconds = RemoteConfig.GetInstance().GetFloat(MinimumSecondsKey, DefaultMinimumSeconds);
        yield return Wait.RealSeconds(float.IsFinite(seconds) ? seconds : DefaultMinimumSeconds);

        // The load begins with the next frame, and is asked for first so that failed preparations cannot stop it.
        Scene.Load(GameScene);
        BeforeLoading?.Invoke();
    }
}
