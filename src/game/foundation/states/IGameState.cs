using _game.WyrPackages.EventSystem;

namespace _game.Scripts.States;

/// <summary>A top-level state of the game: training, a match or a survival run.</summary>
public interface IGameState
{
    /// <summary>Does the state's own entry work, and only then tells the event bus.</summary>
    sealed void EnterState()
    {
        Log.Info("[GameState] - OnStateEnter");
        OnStateEnter();
        EventSystemManager.InvokeEvent(EventId.on_state_enter, new StateEventArguments(this));
    }

    sealed void ExitState() => OnStateExit();

    void OnStateEnter();

    void OnStateExit();

    LightConfigSO GetLightConfig();

    EnvironmentConfigSO GetEnvironmentConfigSo();
}
