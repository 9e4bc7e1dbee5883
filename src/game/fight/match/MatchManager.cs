using System.Globalization;
using _game.Scripts.States;
using _game.Scripts.Utility;
using Common.Runtime.Scripts;

namespace _game.Scripts.Fight;

/// <summary>The match state and the keeper of the player's level. It also starts the game scene up.</summary>
public sealed partial class MatchManager : ZorvGameManager, IGameState
{
    public required EnvironmentConfigSO EnvironmentConfigSo;
    public required LightConfigSO LightConfigSo;

    private static MatchManager? _instance;

    private bool _isPaused;

    static MatchManager() => StaticState.OnEnd(Lifetime.Scene, () => _instance = null);

    /// <summary>Also there for the creation hooks that run before its own. Null outside the game scene.</summary>
    public static MatchManager Instance => _instance ??= Scene.Find<MatchManager>()!;

    /// <summary>Counted from 0.</summary>
    public override int GetLevel() => GetSavedLevel();

    public override int GetLevelIndex() => GetLevel();

    public override string GetLevelString() => (GetLevel() + 1).ToString(CultureInfo.InvariantCulture);

    public override void JumpToLevel(int targetLevel)
    {
        var level = Math.Max(0, targetLevel);
        SaveLevel(level);
        // Once more through the adapter, so that the level is part of an export.
        ZorvPrefAdapter.Instance.SetInt(LevelSaveString, level);
        RestartLevel();
    }

    public override void SkipLevel() => JumpToLevel(GetLevel() + 1);

    public override void PreviousLevel() => JumpToLevel(GetLevel() - 1);

    public override void RestartLevel() => GameStateManager.Instance.SwitchState(this);

    public void PauseTraining()
    {
        _isPaused = true;
        TimeManager.Instance.StopTimer();
    }

    public void UnpauseTraining()
    {
        TimeManager.Instance.StartTimer();
        _isPaused = false;
    }

    public bool IsTrainingPaused() => _isPaused;

    public void OnStateEnter() { }

    public void OnStateExit() { }

    public LightConfigSO GetLightConfig() => LightConfigSo;

    public EnvironmentConfigSO GetEnvironmentConfigSo() => EnvironmentConfigSo;
}
