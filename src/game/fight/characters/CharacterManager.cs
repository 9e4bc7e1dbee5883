using _game.Scripts.Progression;
using _game.Scripts.Utility;
using CommonPackageFiles.Scripts.Utility;
using Ringside.Engine.Tweens;

namespace _game.Scripts.Fight;

/// <summary>
/// Owns the boxers of the scene, at most one player and one opponent: spawns them at their poses with their stats,
/// announces them, and puts the training bag up and down.
/// </summary>
public sealed class CharacterManager : SceneSingleton<CharacterManager>
{
    public required Template<BoxerController> m_playerTemplate;
    public required Template<BoxerController> m_enemyTemplate;

    /// <summary>Where the player stands.</summary>
    public TransformSerializable m_playerTransformData;

    /// <summary>Where an opponent, or the training bag, stands.</summary>
    public TransformSerializable m_targetTransformData;

    /// <summary>Where a boss stands for his entrance, at his size.</summary>
    public TransformSerializable m_bossInitTransformData;

    /// <summary>The turn that a boss makes at the end of his entrance.</summary>
    public TransformSerializable m_targetBossTransformData;

    public required PlayerConfig m_playerConfig;

    public event Action? OnPlayerSpawned;

    public event Action? OnPlayerDestroyed;

    /// <summary>With the spawned opponent.</summary>
    public event Action<BoxerController>? OnEnemySpawned;

    /// <summary>Nothing raises it.</summary>
    public event Action<BoxerController>? OnEnemyDestroyed
    {
        add { }
        remove { }
    }

    public PlayerSerializable PlayerConfig { get; set; } = new();

    /// <summary>Null while no player is spawned.</summary>
    public BoxerController? BoxerPlayer { get; set; }

    /// <summary>Null while there is no opponent.</summary>
    public BoxerController? BoxerEnemy { get; set; }

    public TransformSerializable TargetTransformData => m_targetTransformData;

    public BoxerController SpawnPlayer(Vector3 position)
    {
        var pose = m_playerTransformData;
        var player = m_playerTemplate.Instantiate(IsZero(position) ? pose.Position : position, RotationOf(pose));
        BoxerPlayer = player;
        ((PlayerDataProvider)player.DataProvider).Initialize(PlayerConfig);
        player.Initialize();
        player.InitVisual(new PlayerGearVisualDataProvider());
        OnPlayerSpawned?.Invoke();
        return player;
    }

    public BoxerController SpawnEnemy(
        Template<BoxerController> enemyTemplate,
        EnemySerializable config,
        bool isBoss,
        Vector3 position
    )
    {
        var pose = isBoss ? m_bossInitTransformData : m_targetTransformData;
        var enemy = enemyTemplate.Instantiate(IsZero(position) ? pose.Position : position, RotationOf(pose));
        BoxerEnemy = enemy;
        if (isBoss)
            enemy.Transform.LocalScale = m_bossInitTransformData.LocalScale;
        ((EnemyDataProvider)enemy.DataProvider).Initialize(config);
        enemy.Initialize();
        OnEnemySpawned?.Invoke(enemy);
        return enemy;
    }

    public BoxerController SpawnDefaultEnemy(EnemySerializable config, bool isBoss, Vector3 position) =>
        SpawnEnemy(m_enemyTemplate, config, isBoss, position);

    public void SetBossScale() => BoxerEnemy?.Transform.LocalScale = m_bossInitTransformData.LocalScale;

    public void SkipBossIntro() => BoxerEnemy?.Transform.Rotation = RotationOf(m_targetTransformData);

    public void RotateEnemy()
    {
        if (BoxerEnemy.Exists())
            BoxerEnemy.Transform.RotateTo(RotationOf(m_targetBossTransformData), 1f);
    }

    /// <exception cref="InvalidOperationException">No player is spawned.</exception>
    public void DestroyPlayer()
    {
        var player = BoxerPlayer ?? throw new InvalidOperationException("No player is spawned.");
        try
        {
            OnPlayerDestroyed?.Invoke();
        }
        catch (Exception)
        {
            Log.Exception(new InvalidOperationException("OnPlayerDestroyed listeners crashes at some point."));
        }
        player.SceneObject.Destroy();
        BoxerPlayer = null;
    }

    /// <exception cref="InvalidOperationException">There is no opponent.</exception>
    public void DestroyEnemy()
    {
        var enemy = BoxerEnemy ?? throw new InvalidOperationException("There is no opponent.");
        enemy.SceneObject.Destroy();
        BoxerEnemy = null;
    }

    public void TryDestroyPlayer()
    {
        if (!BoxerPlayer.Exists())
            return;
        StatBarCanvasController.Instance.DeinitializeStatBar(BoxerPlayer);
        DestroyPlayer();
    }

    public void TryDestroyEnemy()
    {
        if (!BoxerEnemy.Exists())
            return;
        StatBarCanvasController.Instance.DeinitializeStatBar(BoxerEnemy);
        DestroyEnemy();
    }

    public void SpawnBoxingBag() => PunchBagManager.Instance.SpawnBoxingBag();

    public void DestroyBoxingBag() => PunchBagManager.Instance.DestroyBoxingBag();

    protected override void OnCreated()
    {
        var remote = RemoteConfigUtility.GetInstance();
        m_playerTransformData = remote.GetRemoteJsonWithKey(RemoteKey.PLAYER_TRANSFORM, m_playerTransformData);
        m_targetTransformData = remote.GetRemoteJsonWithKey(RemoteKey.TARGET_TRANSFORM, m_targetTransformData);
        PlayerConfig = remote.GetRemoteJsonWithKey(RemoteKey.PLAYER_CONFIG, m_playerConfig.Serializable);
        if (!CanFight(PlayerConfig))
        {
            remote.LogErr(
                "The remote player configuration leaves the boxer without health or stamina; the built-in one stands."
            );
            PlayerConfig = m_playerConfig.Serializable;
        }
    }

    // A boxer with no health or no stamina, or one that a level takes below nothing, divides by zero in every fight.
    private static bool CanFight(PlayerSerializable config) =>
        IsPositive(config.m_maxHealth) && IsPositive(config.m_maxStamina);

    private static bool IsPositive(LeveledValue value) =>
        float.IsFinite(value.m_baseValue)
        && value.m_baseValue > 0f
        && float.IsFinite(value.m_perLevelValue)
        && value.m_perLevelValue >= 0f;

    private static bool IsZero(Vector3 position) => position.LengthSquared() < 1e-10f;

    // A pose whose JSON leaves the rotation out has an all-zero one.
    private static Quaternion RotationOf(TransformSerializable pose) =>
        pose.Rotation == default ? Quaternion.Identity : pose.Rotation;
}
