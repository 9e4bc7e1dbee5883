using _game.Scripts.Fight;
using _game.Scripts.Manager;
using _game.Scripts.Progression;
using _game.Scripts.Ui;
using _game.Scripts.Utility;

namespace _game.Scripts.Survival;

/// <summary>
/// Spawns each wave's enemy with his stats, team look and gear, puts a golden boy in at a fixed interval, and pays the
/// league's coins for every regular enemy beaten.
/// </summary>
public sealed class SurvivalEnemyController : SceneSingleton<SurvivalEnemyController>
{
    public delegate void EnemyDelegate(BoxerController enemy);

    public List<SurvivalModeEnemyTeamData> m_teamConfig = [];
    public required Template<BoxerController> m_enemy;
    public required TeamConfig m_goldenBoiTeamConfig;
    public required Template<BoxerController> _goldenBoiPrefab;

    /// <summary>Waves between golden boys; above 0.</summary>
    public int _goldenBoiFrequency = 5;

    private bool _enemyIsGoldenBoy;
    private int _modeLevel;
    private bool _goldenBoyKilled;

    static SurvivalEnemyController() =>
        StaticState.OnEnd(
            Lifetime.Scene,
            () =>
            {
                OnEnemySpawn = null;
                OnEnemyDie = null;
            }
        );

    public static event EnemyDelegate? OnEnemySpawn;

    public static event EnemyDelegate? OnEnemyDie;

    public BoxerController? Enemy { get; private set; }

    public BoxerController? Player => CharacterManager.Instance.BoxerPlayer;

    public SurvivalDataStore SurvivalDataStore => SurvivalManager.Instance.SurvivalDataStore;

    public bool EnemyIsGoldenBoy => _enemyIsGoldenBoy;

    /// <summary>The opening credit of minus one income cancels the credit of the step that spawns wave 1.</summary>
    public void StartSpawn()
    {
        _modeLevel = SurvivalDataStore.ModeLevel;
        // A run that is left before its first enemy would otherwise leave a golden boy due or a kill unasked.
        (_enemyIsGoldenBoy, _goldenBoyKilled) = (false, false);
        CoinManager.Instance.CacheCurrency(-SurvivalManager.Instance.Income);
    }

    /// <summary>Pays for the enemy just beaten and spawns the next.</summary>
    public void OnEnemyDown()
    {
        if (!_enemyIsGoldenBoy)
            CoinManager.Instance.CacheCurrency(SurvivalManager.Instance.Income);
        Player?.StaminaController.RefreshStamina();
        CheckEnemyLevel();
        if (Enemy is not null)
            OnEnemyDie?.Invoke(Enemy);
    }

    /// <summary>Reads and clears the mark of a golden boy's death.</summary>
    public bool IsKilled()
    {
        var killed = _goldenBoyKilled;
        _goldenBoyKilled = false;
        return killed;
    }

    public void GoldenBoyOnDie() => _goldenBoyKilled = true;

    public EnemySerializable GetEnemyConfig(int enemyLevel) =>
        SurvivalDataStore.GetDefaultConfig(Player!.DataProvider, enemyLevel);

    public void CheckEnemyLevel()
    {
        if (IsGoldenNext(SurvivalManager.Instance.EnemyLevel))
            PrepareGoldenBoy();
        else
            PrepareEnemy();
    }

    public bool IsGoldenNext(int enemyLevel) =>
        enemyLevel % _goldenBoiFrequency == 0 && enemyLevel != 1 && !_enemyIsGoldenBoy;

    public void SpawnStatBar(bool isEnemy)
    {
        var boxer = isEnemy ? Enemy : Player;
        if (!boxer.Exists())
            return;
        var bar = StatBarCanvasController.Instance.SpawnWithTween(boxer);
        if (isEnemy && _enemyIsGoldenBoy)
            bar.SetOnlyHealthBar();
        else if (isEnemy)
            bar.HideArmorBar();
    }

    public void DeInitializeStatBar()
    {
        if (Enemy.Exists())
            StatBarCanvasController.Instance.DeinitializeStatBar(Enemy);
    }

    public void EnableEnemyInput() => Enemy?.InputController.EnableInput();

    public void DisableEnemyInput() => Enemy?.InputController.DisableInput();

    private void PrepareEnemy()
    {
        _enemyIsGoldenBoy = false;
        var level = SurvivalManager.Instance.EnemyLevel;
        var position = SurvivalManager.Instance.CurrentPiece?.GetEnemyPos() ?? Vector3.Zero;
        var characters = CharacterManager.Instance;
        characters.TryDestroyEnemy();
        SimpleUiFactory.Get<SurvivalTopBarCanvas>().SetProgress(level, SurvivalManager.WaveCount);

        var enemy = characters.SpawnEnemy(m_enemy, GetEnemyConfig(level), false, position);
        Enemy = enemy;
        enemy.AttributeController.EnableAttribute();
        var team = m_teamConfig.Find(entry => entry.m_startLevel <= level && level <= entry.m_endLevel);
        if (team is not null)
            TeamManager.Instance.AssignEnemy(team.m_teamConfig.Serializable);
        enemy.InitVisual(new SurvivalGearVisualDataProvider());
        OnEnemySpawn?.Invoke(enemy);
    }

    private void PrepareGoldenBoy()
    {
        var survival = SurvivalManager.Instance;
        var position = survival.CurrentPiece?.GetEnemyPos() ?? Vector3.Zero;
        var characters = CharacterManager.Instance;
        characters.TryDestroyEnemy();
        characters.SpawnEnemy(_goldenBoiPrefab, GetEnemyConfig(survival.EnemyLevel), false, position);
        Enemy = characters.BoxerEnemy;
        TeamManager.Instance.AssignEnemy(m_goldenBoiTeamConfig.Serializable);
        // He is no wave of his own: the wave that was due comes after him.
        survival.EnemyLevel--;
        _enemyIsGoldenBoy = true;
    }
}
