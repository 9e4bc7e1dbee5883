/*
 * Counts punches through a row of stages and keeps the progress in prefs, so that InitPunchBag can
 * resume it. OnHit is the way in: it counts, saves, lets CheckPunchBag move on to the next stage
 * or the completed look, turns the bag back and raises OnPunchBagHit. On completion the fight
 * buttons are locked for CompletionDelay, after which PunchBagManager takes over. Separately, an
 * enabled chain bag rewrites the world's gravity in each fixed update.
 */
using _game.Scripts.Survival;
using _game.Scripts.Ui;
using _game.Scripts.Utility;
using Ringside.Engine.Physics;
using Ringside.Engine.Rendering;
using Ringside.Engine.Tweens;

namespace _game.Scripts.Fight;

/// <summary>
/// The training bag: stages that each take a number of punches, saved progress, pieces that come loose, a swing that
/// each hit steadies and, for a chain bag, a gravity that follows the swing.
/// </summary>
public sealed class PunchBag : Component
{
    public const string StageProgressPrefKey = "stage_progress";
    public const string BagLevelPrefKey = "bag_level";

    /// <summary>Seconds of real time between completing the bag and the offer of the next.</summary>
    public const float CompletionDelay = 2f;

    /// <summary>Where the loose pieces of the shown stage go.</summary>
    public required Transform m_trashParent;

    public required SceneObject[] m_bagLevels;

    /// <summary>The one at k - 1 plays on reaching level k.</summary>
    public ParticleSystem[] m_bagParticles = [];

    /// <summary>The completed look.</summary>
    public required SceneObject m_lastLevel;

    /// <summary>The body that swings.</summary>
    public required Transform m_bagParent;

    public bool m_isChainBag;

    /// <summary>A chain bag's gravity per degree off its rest.</summary>
    public float m_multiplier = 1f;

    private SceneObject? _activeBag;
    /// <summary>
    /// An index into m_bagLevels while a stage is shown; on completion it equals the array's
    /// length.
    /// </summary>
    private int _activeBagLevel;
    private int _targetPunchCount = 10;
    private int _currentPunchCount;
    private Vector3 _initRot;
    private bool _bagCompleted;
    private Vector3 _defaultGravity;

    /// <summary>
    /// The event is static and could outlive the listeners of a scene, so it is cleared when the
    /// scene's lifetime ends.
    /// </summary>
    static PunchBag() => StaticState.OnEnd(Lifetime.Scene, () => OnPunchBagHit = null);

    /// <summary>After each punch that counted.</summary>
    public static event Action? OnPunchBagHit;

    public PunchBagType Type { get; private set; }

    public int ActiveBagLevel => _activeBagLevel;

    public int CurrentPunchCount => _currentPunchCount;

    public int TargetPunchCount => _targetPunchCount;

    public bool IsCompleted => _bagCompleted;

    private static ZorvPrefAdapter Prefs => ZorvPrefAdapter.Instance;

    /// <summary>
    /// Only the saved values change. A bag already in the scene keeps its own counts, so callers
    /// spawn a new one afterwards.
    /// </summary>
    public static void ResetPrefs()
    {
        Prefs.SetInt(BagLevelPrefKey, 0);
        Prefs.SetFloat(StageProgressPrefKey, 0f);
    }

    /// <summary>
    /// Progress is stored as a fraction, so it carries over to another target: 0.5 resumes at 25 of
    /// 50 punches or at 10 of 20. The target must be at least 1, because SaveProgress divides by
    /// it.
    /// </summary>
    public void InitPunchBag(PunchBagType type, int targetPunchCount)
    {
        foreach (var stage in m_bagLevels)
            stage.Active = false;
        m_lastLevel.Active = false;
        foreach (var piece in SceneObject.GetAllInChildren<BagTrash>(includeInactive: true))
            piece.Init();
        (Type, _targetPunchCount) = (type, targetPunchCount);
        // A stored progress that would complete the stage at once leaves one punch to go.
        _currentPunchCount = Math.Min(
            (int)(Prefs.GetFloat(StageProgressPrefKey) * targetPunchCount),
            targetPunchCount - 1
        );
        // Comes after each piece's Init, because showing a stage moves its pieces to the trash
        // parent and poses them from what Init stored.
        ShowBag();
        _initRot = m_bagParent.EulerAngles;
    }

    public void OnHit()
    {
        // A completed bag ignores punches until it is replaced, and raises no event for them.
        if (_bagCompleted)
            return;
        _currentPunchCount++;
        SaveProgress();
        CheckPunchBag();

        // Back towards the rest yaw the short way round: 359 degrees is one short of 0, not 359 past it.
        var angles = m_bagParent.EulerAngles;
        var back = MathExtensions.DeltaAngle(angles.Y, _initRot.Y);
        // Three quarters of the way back: a yaw 20 degrees off rest ends 5 degrees off.
        m_bagParent.EulerAngles = angles with { Y = angles.Y + back * 0.75f };
        try
        {
            OnPunchBagHit?.Invoke();
        }
        catch (Exception exception)
        {
            // A failing listener is only logged, so the caller can still go on to play the punch
            // sound.
            Log.Exception(exception);
        }
    }

    public void ShowBag()
    {
        FindActiveBag();
        _activeBag?.Active = false;
        var level = Prefs.GetInt(BagLevelPrefKey);
        // A saved level past the last stage shows no stage.
        if (level < m_bagLevels.Length)
            ShowStage(level);
    }

    public void ShowStage(int level)
    {
        DestroyTrash();
        _activeBagLevel = level;
        _activeBag = m_bagLevels[level];
        _activeBag.Active = true;
        AddTrash();
    }

    public void CheckPunchBag()
    {
        if (_currentPunchCount < _targetPunchCount)
            return;
        // Takes the target off instead of setting zero, so surplus punches would count towards the
        // next stage. The save below then overwrites the full fraction that OnHit has just stored.
        _currentPunchCount -= _targetPunchCount;
        var level = _activeBagLevel + 1;
        _activeBagLevel = level;
        SaveProgress();
        if (level < m_bagLevels.Length)
        {
            PlayTransitionParticle(level);
            SaveActiveLevel();
            HideActiveBag();
            ShowStage(level);
            return;
        }

        PlayTransitionParticle(level);
        _bagCompleted = true;
        // The order matters: ShowCompletedBag replaces _activeBag, so the old stage must be hidden
        // before it, and AddTrash must follow it to take the pieces of the completed look.
        DestroyTrash();
        HideActiveBag();
        ShowCompletedBag();
        AddTrash();
        SetFightButtonsInteractable(false);
        Tween
            .Delay(
                CompletionDelay,
                () =>
                {
                    // Unlocked before the call below, which replaces this bag.
                    SetFightButtonsInteractable(true);
                    PunchBagManager.Instance.PunchBagCompleted();
                }
            )
            .InRealTime();
    }

    public void AddTrash()
    {
        if (_activeBag is null)
            return;
        foreach (var piece in _activeBag.GetAllInChildren<BagTrash>(includeInactive: true))
            piece.Apply(m_trashParent);
    }

    public void DestroyTrash()
    {
        // Relies on Destroy detaching the child at once, or the count would never fall and the
        // loop would not end.
        while (m_trashParent.ChildCount > 0)
            m_trashParent.Children[^1].SceneObject.Destroy();
    }

    /// <summary>
    /// Searches only while no stage is known, and finds none if the stages are all inactive.
    /// </summary>
    public void FindActiveBag() => _activeBag ??= Array.Find(m_bagLevels, stage => stage.IsActiveInScene);

    public void HideActiveBag() => _activeBag?.Active = false;

    public void ShowCompletedBag()
    {
        _activeBag = m_lastLevel;
        m_lastLevel.Active = true;
    }

    /// <summary>
    /// Also sets the active level, which SaveActiveLevel then stores. A level without a particle
    /// plays nothing.
    /// </summary>
    public void PlayTransitionParticle(int level)
    {
        _activeBagLevel = level;
        if (level >= 1 && level <= m_bagParticles.Length)
            m_bagParticles[level - 1].Play();
    }

    public void SaveProgress() => Prefs.SetFloat(StageProgressPrefKey, (float)_currentPunchCount / _targetPunchCount);

    public void SaveActiveLevel() => Prefs.SetInt(BagLevelPrefKey, _activeBagLevel);

    /// <summary>Folds an angle into 0..180, counting both ways round from 0.</summary>
    public static float GetFixedAngle(float angle)
    {
        if (MathF.Abs(angle) > 360f)
            return 360f;
        var m = angle % 360f;
        // 190 becomes 170 and 350 becomes 10, while 180 stays as it is.
        return m > 180f ? 360f - m : m;
    }

    public static Vector3 GetFixedRotation(Vector3 rotation) =>
        new(GetFixedAngle(rotation.X), GetFixedAngle(rotation.Y), GetFixedAngle(rotation.Z));

    /// <summary>
    /// Gravity is shared by the whole physics world, so the value found here is put back on
    /// disabling. A former chain bag must be disabled before this runs, or its altered gravity
    /// would be taken for the default.
    /// </summary>
    protected override void OnEnabled() => _defaultGravity = PhysicsWorld.Gravity;

    protected override void OnDisabled() => PhysicsWorld.Gravity = _defaultGravity;

    protected override void OnFixedUpdate()
    {
        if (!m_isChainBag)
            return;
        var folded = GetFixedRotation(m_bagParent.EulerAngles);
        var degreesOff = Vector3.Dot(Vector3.Abs(_initRot - folded), Vector3.One);
        // With a rest of zero, a tilt of 350 on one axis folds to 10 degrees off. The floor of 10
        // keeps some pull on a bag at rest; 30 degrees off pulls three times as hard.
        PhysicsWorld.Gravity = -Vector3.UnitY * MathF.Max(degreesOff, 10f) * m_multiplier;
    }

    private static void SetFightButtonsInteractable(bool isInteractable)
    {
        if (SimpleUiFactory.Get<MatchCanvasController>() is { } training)
            training.SetMatchButtonInteractable(isInteractable);
        if (SimpleUiFactory.Get<SurvivalCanvasController>() is { } survival)
            survival.SetMatchButtonInteractable(isInteractable);
    }
}
