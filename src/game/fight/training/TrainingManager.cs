using _game.Scripts.Analytics;
using _game.Scripts.States;
using _game.Scripts.Ui;
using _game.Scripts.Utility;

namespace _game.Scripts.Fight;

/// <summary>The training state, in which the game starts and to which it returns after every fight.</summary>
public sealed class TrainingManager : SceneSingleton<TrainingManager>, IGameState
{
    public required EnvironmentConfigSO EnvironmentConfigSo;
    public required LightConfigSO LightConfigSo;

    public void OnStateEnter()
    {
        SimpleUiFactory.Get<TopBarCanvasController>().Show();
        ZorvEvent.TrainingStateEnter();
    }

    public void OnStateExit() => SimpleUiFactory.Get<TopBarCanvasController>().Hide();

    public LightConfigSO GetLightConfig() => LightConfigSo;

    public EnvironmentConfigSO GetEnvironmentConfigSo() => EnvironmentConfigSo;
}
