using _game.Scripts.States;
using _game.Scripts.Utility;

namespace _game.Scripts.Survival;

/// <summary>The survival mode: a run of waves, one enemy after another.</summary>
public sealed class SurvivalManager : SceneSingleton<SurvivalManager>, IGameState
{
    public EnvironmentConfigSO EnvironmentConfigSo = new();
    public LightConfigSO LightConfigSo = new();

    static SurvivalManager() => StaticState.OnEnd(Lifetime.Scene, () => OnNextRoundReady = null);

    /// <summary>Raised each time the next enemy stands ready, also after a revive.</summary>
    public static event Action? OnNextRoundReady;

    /// <summary>The wave, from 1; 0 until a run has started.</summary>
    public int EnemyLevel { get; set; }

    /// <summary>The player went down in a wave.</summary>
    public void OnLose() { }

    /// <summary>The wave's enemy went down, and the slow motion is over.</summary>
    public void OnEnemyDown() { }

    /// <summary>The next enemy stands ready.</summary>
    public void NextRoundReady() => OnNextRoundReady?.Invoke();

    public void OnStateEnter() { }

    public void OnStateExit() { }

    public LightConfigSO GetLightConfig() => LightConfigSo;

    public EnvironmentConfigSO GetEnvironmentConfigSo() => EnvironmentConfigSo;
}
