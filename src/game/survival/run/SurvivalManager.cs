using _game.Scripts.Analytics;
using _game.Scripts.Fight;
using _game.Scripts.Manager;
using _game.Scripts.Progression;
using _game.Scripts.States;
using _game.Scripts.Ui;
using _game.Scripts.Utility;
using CommonPackageFiles;
using CommonPackageFiles.Scripts.Utility;

namespace _game.Scripts.Survival;

/// <summary>
/// The survival mode: a run of up to 50 waves, one enemy after another along a road that grows piece by piece, with
/// perks between waves, wave rewards, revives, and a league that rises when the run is completed.
/// </summary>
public sealed partial class SurvivalManager : SceneSingleton<SurvivalManager>, IGameState
{
    public const int WaveCount = 50;
    public const int MaxRevives = 2;
    public const float RunDuration = 1f;

    public required SurvivalDataStore m_survivalDataStore;
    public EnvironmentConfigSO EnvironmentConfigSo = new();
    public LightConfigSO LightConfigSo = new();

    private int _failCounter;
    private EnvironmentManager? _environmentManager;
    private double _survivalEnterTimer;
    private double _survivalWaveTimer;
    private bool _trainingLeft;

    static SurvivalManager() => StaticState.OnEnd(Lifetime.Scene, () => OnNextRoundReady = null);

    /// <summary>Raised each time the next enemy stands ready, also after a revive.</summary>
    public static event Action? OnNextRoundReady;

    /// <summary>The player spawned for the run.</summary>
    public BoxerController? CharacterStatsOnStart { get; set; }

    /// <summary>The campaign level from which the mode is offered.</summary>
    public int EnableLevel { get; set; } = 20;

    /// <summary>The wave, from 1; 0 until a run has started, 51 once the last is won.</summary>
    public int EnemyLevel { get; set; }

    /// <summary>Knock-outs of the player in this run.</summary>
    public int FailCounter => _failCounter;

    public int ModeLevel => m_survivalDataStore.ModeLevel;

    public int Income => m_survivalDataStore.GetModeStats(ModeLevel).CoinIncome;

    public SurvivalDataStore SurvivalDataStore => m_survivalDataStore;

    /// <summary>The road piece the player is on.</summary>
    public SurvivalEnvironmentController? CurrentPiece => Environment.SurvivalEnvironment;

    private EnvironmentManager Environment => _environmentManager ??= EnvironmentManager.Instance;

    private SurvivalAiNerfSerializable League => m_survivalDataStore.GetModeStats(ModeLevel);

    private static double GameTime => Clock.GameTime;

    /// <summary>The way in: the punch income held back is dropped, and the run begins.</summary>
    public void DiscardCacheAndStartGameMode()
    {
        ResourceManager.Instance.DiscardCache();
        GameStateManager.Instance.SwitchState(this);
    }

    public void OnStateEnter()
    {
        EnemyLevel = 0;
        _failCounter = 0;
        _environmentManager = EnvironmentManager.Instance;
        PerkManager.Instance.ClearPerks();
        _survivalEnterTimer = GameTime;
        m_survivalDataStore.Init();

        StartRoutine(Environment.SpawnSurvivalEnvironment(null));
        PlayerStuff();
        SimpleUiFactory.Get<IntroCanvasController>().Show(StartGameMode, null);

        var league = League;
        SimpleUiFactory.Get<SurvivalMainCanvasController>().Show(league.ModeName, true, null);
        if (league.Rewards is not { Count: > 0 })
        {
            Log.Exception(new InvalidOperationException("REWARDS ARE NULL OR EMPTY, USING DEFAULT REWARDS"));
            league.Rewards = SurvivalReward.Fallback();
        }
        SimpleUiFactory
            .Get<SurvivalMainCanvasController>()
            .SetRewards(league.Rewards, m_survivalDataStore.GetRewardLevel());

        Environment.SpawnSurvivalIntro();
        SetTraining(false);
    }

    /// <summary>The tap on the intro: the opening perk choice, whose closing starts the first wave.</summary>
    public void StartGameMode()
    {
        var topBar = SimpleUiFactory.Get<SurvivalTopBarCanvas>();
        topBar.Show(League.ModeName, null);
        topBar.SetProgress(0, WaveCount);
        SurvivalEnemyController.Instance.StartSpawn();
        SimpleUiFactory.Get<SurvivalMainCanvasController>().Hide();
        CameraController.Instance.SetSurvivalCamera();

        // With nothing to offer no screen would start the first wave, so it starts here.
        var opened = PerkOfferManager.Instance.ShouldShowPerkOffers(0);

        Environment.DestroySurvivalIntro();
        ZorvEvent.SurvivorModeStarted();
        if (CharacterStatsOnStart.Exists())
        {
            var bars = StatBarCanvasController.Instance;
            bars.DeinitializeStatBar(CharacterStatsOnStart);
            bars.InitializeStatBar(CharacterStatsOnStart);
        }
        if (!opened)
            NextEnemyActions();
    }

    /// <summary>On to the next wave: maybe an interstitial, the wave's reward, a new road piece, the enemy, the run.</summary>
    public void NextEnemyActions()
    {
        if (!GameStateManager.Instance.StateIs(this))
            return;
        if (SurvivalInterSystem.Instance.ShouldShow())
            AdManager.DisplayInterstitial(false);

        EnemyLevel++;
        CheckForReward();
        if (CurrentPiece is { _currentLevel: < 2 })
            SpawnNextEnemy();
        else
            StartRoutine(Environment.SpawnSurvivalEnvironment(SpawnNextEnemy));
    }

    /// <summary>The wave's enemy is down, and the slow motion is over.</summary>
    public void OnEnemyDown()
    {
        if (!GameStateManager.Instance.StateIs(this))
            return;
        // A player who fell while the enemy's fall played out has lost; no wave starts with him on the floor.
        if (CharacterManager.Instance.BoxerPlayer is { } player && player.HealthController.Health <= 0f)
        {
            OnLose();
            return;
        }

        ZorvEvent.SurvivalWavePassed(GameTime - _survivalWaveTimer, EnemyLevel, League.ModeName);
        SurvivalEnemyController.Instance.DeInitializeStatBar();

        if (EnemyLevel >= WaveCount)
        {
            EnemyLevel++;
            CheckForReward();
            OnModeComplete();
            return;
        }
        if (PerkOfferManager.Instance.ShouldShowPerkOffers(EnemyLevel))
        {
            CharacterManager.Instance.BoxerPlayer?.InputController.DisableInput();
            CharacterManager.Instance.BoxerEnemy?.InputController.DisableInput();
            return;
        }
        NextEnemyActions();
    }

    /// <summary>The player is down.</summary>
    public void OnLose()
    {
        if (!GameStateManager.Instance.StateIs(this))
            return;
        _failCounter++;
        FinishMatch();
        ShowFailCanvas();
    }

    /// <summary>A fresh player where the wave is fought, with every perk he held. The enemy keeps his health.</summary>
    public void RevivePlayer()
    {
        CurrentPiece?.DecreaseCurrentLevel();
        PlayerStuff();
        CurrentPiece?.IncreaseCurrentLevel();
        PerkManager.Instance.ReloadPerks();
        var characters = CharacterManager.Instance;
        characters.BoxerPlayer?.InputController.EnableInput();
        characters.BoxerEnemy?.InputController.EnableInput();
        SimpleUiFactory.Get<SurvivalTopBarCanvas>().Show();
        OnNextRoundReady?.Invoke();
        if (characters.BoxerEnemy.Exists() && characters.BoxerEnemy.HealthController.Health <= 0f)
            OnEnemyDown();
    }

    public void DiscardCacheAndStartTraining()
    {
        SetTraining(true);
        ResourceManager.Instance.DiscardCache();
        GameStateManager.Instance.SwitchState(TrainingManager.Instance);
    }

    public void OnStateExit()
    {
        Environment.DestroyEnvironment();
        SimpleUiFactory.Get<SurvivalTopBarCanvas>().Hide();
        var characters = CharacterManager.Instance;
        var player = characters.BoxerPlayer;
        if (player.Exists())
            characters.DestroyPlayer();
        characters.TryDestroyEnemy();
        SimpleUiFactory.Get<SurvivalMainCanvasController>().Hide();
        SimpleUiFactory.Get<IntroCanvasController>().Hide();
        Environment.DestroySurvivalIntro();
        CharacterStatsOnStart?.AttributeController.DisableAttribute();
        StatBarCanvasController.Instance.DeinitializeAllStatBars();
        SetTraining(true);
    }

    public LightConfigSO GetLightConfig() => LightConfigSo;

    public EnvironmentConfigSO GetEnvironmentConfigSo() => EnvironmentConfigSo;

    public void SetEnemyLevel_Dev(int level) => EnemyLevel = level;

    public void GoldenBoySpawned() => EnemyLevel--;

    public bool IsSurvivalModeEnable() => FlowManager.Instance.IsFlowCompleted(FlowId.Survival);

    /// <summary>
    /// Leaving training pauses it and puts the boosters away; coming back does the reverse. Each happens once per
    /// leave, however many screens ask, so that a booster is neither saved twice nor restored twice.
    /// </summary>
    public void SetTraining(bool state)
    {
        if (state != _trainingLeft)
            return;
        _trainingLeft = !state;
        var match = MatchManager.Instance;
        var topBar = SimpleUiFactory.Get<TopBarCanvasController>();
        if (state)
        {
            if (match.Exists())
                match.UnpauseTraining(MatchManager.AwayFromTraining);
            topBar.ShowTrainingButtons();
            OfferManager.Instance.RecoverOffers();
        }
        else
        {
            if (match.Exists())
                match.PauseTraining(MatchManager.AwayFromTraining);
            topBar.HideTrainingButtons();
            OfferManager.Instance.SetOffers();
        }
    }

    protected override void OnCreated()
    {
        EnableLevel = (int)
            RemoteConfigUtility.GetInstance().GetRemoteWithKey(RemoteKey.SURVIVAL_MODE_ENABLE_LEVEL, 20f);
        m_survivalDataStore.Init();
    }
}
