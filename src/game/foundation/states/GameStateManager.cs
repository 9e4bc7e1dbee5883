using _game.Scripts.Fight;
using _game.Scripts.Utility;
using CommonPackageFiles;

namespace _game.Scripts.States;

/// <summary>The kind of full-screen ad that is showing.</summary>
public enum AdState
{
    None = 0,
    Inter = 1,
    Rewarded = 2,
}

/// <summary>Holds the one current <see cref="IGameState"/> and switches between states.</summary>
public sealed class GameStateManager : SceneSingleton<GameStateManager>
{
    static GameStateManager() => StaticState.OnEnd(Lifetime.Scene, () => StateChanged = null);

    /// <summary>Raised last of all in a switch, but not for the first state.</summary>
    public static event Action? StateChanged;

    /// <summary>Null until <see cref="Initialize"/>.</summary>
    public IGameState? CurrentState { get; private set; }

    public AdState CurrentAdState { get; private set; }

    /// <summary>Enters training under the scene's own lighting.</summary>
    public void Initialize()
    {
        CurrentState = TrainingManager.Instance;
        CurrentState.EnterState();
    }

    /// <summary>Switching to the current state restarts it.</summary>
    public void SwitchState(IGameState newState)
    {
        CurrentState?.ExitState();
        CurrentState = newState;
        newState.EnterState();
        OnEnvironmentChange(newState);
        StateChanged?.Invoke();
    }

    public bool StateIs(IGameState? state) => state is not null && ReferenceEquals(state, CurrentState);

    public bool StateOr(params IGameState[] states) => states.Any(StateIs);

    public void OnEnvironmentChange(IGameState state)
    {
        state.GetLightConfig().ApplyData();
        state.GetEnvironmentConfigSo().ApplyData();
    }

    public void SetAdState(AdState state) => CurrentAdState = state;

    public void OnAdClosed() => SetAdState(AdState.None);

    protected override void OnEnabled()
    {
        AdNetworkEvents.onInterstitialAdClosedEvent += OnAdClosed;
        AdNetworkEvents.onRewardedVideoAdClosedEvent += OnAdClosed;
    }

    protected override void OnDisabled()
    {
        AdNetworkEvents.onInterstitialAdClosedEvent -= OnAdClosed;
        AdNetworkEvents.onRewardedVideoAdClosedEvent -= OnAdClosed;
    }
}
