/*
 * Sets up the training scene on entry and takes it down on exit. Entering spawns the player and
 * the bag, gives them their teams, shows the canvases, two of them only once their flows are
 * completed, then builds the environment, binds the stat bar and enables input. Leaving hides the
 * canvases and destroys what was spawned. Both calls find the player through CharacterManager,
 * since no reference to it is kept here.
 */
using _game.Scripts.Analytics;
using _game.Scripts.Progression;
using _game.Scripts.States;
using _game.Scripts.Survival;
using _game.Scripts.Ui;
using _game.Scripts.Utility;

namespace _game.Scripts.Fight;

/// <summary>The training state, in which the game starts and to which it returns after every fight.</summary>
public sealed class TrainingManager : SceneSingleton<TrainingManager>, IGameState
{
    public required EnvironmentConfigSO EnvironmentConfigSo;
    public required LightConfigSO LightConfigSo;

    /// <summary>The look of the training bag.</summary>
    public required TeamConfig m_boxingBagTeam;

    public void OnStateEnter()
    {
        var characters = CharacterManager.Instance;
        characters.SpawnPlayer(Vector3.Zero);
        characters.SpawnBoxingBag();
        TeamManager.Instance.AssignPlayer();
        TeamManager.Instance.AssignBoxingBag(m_boxingBagTeam);

        var flows = FlowManager.Instance;
        if (flows.IsFlowCompleted(FlowId.UpgradeFlow))
            SimpleUiFactory.Get<UpgradeCanvasController>().Show();
        if (flows.IsFlowCompleted(FlowId.FirstFightEnd))
            SimpleUiFactory.Get<ProgressBarUiController>().Show();
        SimpleUiFactory.Get<TopBarCanvasController>().Show();
        SimpleUiFactory.Get<MatchCanvasController>().Show();
        SimpleUiFactory.Get<BoxUnlockCanvasController>().Show();
        SimpleUiFactory.Get<SurvivalCanvasController>().Show();

        EnvironmentManager.Instance.SpawnTrainingEnvironment();
        CameraController.Instance.CameraTransformApply(false);
        // Relies on SpawnPlayer having run above, which is why it is taken as non-null.
        var player = characters.BoxerPlayer!;
        StatBarCanvasController.Instance.InitializeStatBar(player);
        player.InputController.EnableInput();
        ZorvEvent.TrainingStateEnter();
    }

    public void OnStateExit()
    {
        SimpleUiFactory.Get<SurvivalCanvasController>().Hide();
        if (FlowManager.Instance.IsFlowCompleted(FlowId.UpgradeFlow))
            SimpleUiFactory.Get<UpgradeCanvasController>().Hide();
        // Hidden without asking about FirstFightEnd, so Hide also runs when entering left the bar
        // unshown.
        SimpleUiFactory.Get<ProgressBarUiController>().Hide();
        SimpleUiFactory.Get<TopBarCanvasController>().Hide();
        SimpleUiFactory.Get<BoxUnlockCanvasController>().Hide();
        SimpleUiFactory.Get<MatchCanvasController>().Hide();

        EnvironmentManager.Instance.DestroyEnvironment();
        var characters = CharacterManager.Instance;
        // With no player left, the stat bar and player steps are skipped, but the bag is still
        // destroyed.
        if (characters.BoxerPlayer.Exists())
        {
            // Comes before DestroyPlayer, so that the stat bar lets go of a boxer that still
            // exists.
            StatBarCanvasController.Instance.DeinitializeStatBar(characters.BoxerPlayer);
            characters.DestroyPlayer();
        }
        characters.DestroyBoxingBag();
    }

    public LightConfigSO GetLightConfig() => LightConfigSo;

    public EnvironmentConfigSO GetEnvironmentConfigSo() => EnvironmentConfigSo;
}
