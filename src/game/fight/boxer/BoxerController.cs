/*
 * Collects the parts of one boxer and sets them up in a fixed order. OnCreated finds the parts,
 * the spawner then configures the data provider, and Initialize passes this boxer to each part
 * that needs it. For the player, InitVisual follows: it dresses him, shapes his body and
 * subscribes to upgrade changes. Each later upgrade runs through OnUpgradeInternal, which may open
 * the muscle-up screen, and OnDestroyed ends the subscription.
 */
using _game.Scripts.Progression;
using _game.Scripts.Ui;
using _game.Scripts.Utility;
using Ringside.Engine.Animation;
using Ringside.Engine.Rendering;
using Ringside.Engine.Tweens;

namespace _game.Scripts.Fight;

/// <summary>
/// The hub of one boxer, through which its parts reach each other. It sets them up when the boxer is spawned, and
/// grows the player's body as upgrades raise his punch.
/// </summary>
public sealed class BoxerController : Component
{
    /// <summary>
    /// Holds 1 once a damage value has passed the body's upgrade test; InitBody reads a nonzero
    /// value as leave to shape the body without a cutscene.
    /// </summary>
    public const string BodyInitializedPrefKey = "is_body_initialized";

    private static readonly int RunningId = Animator.IdOf("Running");
    private static readonly int IdleId = Animator.IdOf("Idle");
    private static readonly int MuscleUpId = Animator.IdOf("MuscleUp");

    /// <summary>Played as the body grows in the muscle-up cutscene.</summary>
    public ParticleSystem? MuscleParticle;

    public required CharIKController CharIKController;
    public required BoxerBodyController BoxerBodyController;

    /// <summary>The physics puppet, switched off while a script moves the boxer.</summary>
    public required SceneObject Puppet;

    private bool _isPlayer;
    /// <summary>
    /// Set only for the player, in InitBody, and kept so that OnDestroyed unsubscribes from the
    /// same manager.
    /// </summary>
    private UpgradeManager? _upgrades;

    public BoxerDataProvider DataProvider { get; set; } = null!;

    public IGearVisualProvider? GearDataProvider { get; set; }

    public IBuffDataProvider BuffDataProvider { get; set; } = null!;

    public BoxerAttributeController AttributeController { get; set; } = null!;

    public InputController InputController { get; set; } = null!;

    public SwingController SwingController { get; set; } = null!;

    public HealthController HealthController { get; set; } = null!;

    public StaminaController StaminaController { get; set; } = null!;

    public Animator Animator { get; set; } = null!;

    public HitUIController HitUIController { get; set; } = null!;

    public IMuscleController MuscleController { get; set; } = null!;

    public CharacterVisualEquipper VisualEquipper { get; set; } = null!;

    public SurvivalArmorVfxController ArmorVfxController { get; set; } = null!;

    public BoxerStateMachine StateMachine { get; set; } = null!;

    public bool IsPlayer => _isPlayer;

    /// <summary>Called by the spawner once the stat provider has its configuration.</summary>
    public void Initialize()
    {
        // The provider's type alone marks the player. This and the buff provider are set before
        // the parts are initialized, because the parts receive this boxer and can read both.
        _isPlayer = DataProvider.GetType() == typeof(PlayerDataProvider);
        BuffDataProvider = _isPlayer ? new PlayerBuffDataProvider() : new EnemyBuffDataProvider();
        HealthController.Initialize(this);
        StaminaController.Initialize(this);
        InputController.Initialize(this);
        SwingController.Initialize(this);
        AttributeController.Initialize(this);
        CharIKController.ResetAttack();
    }

    /// <summary>Dresses the boxer in the provider's gear, and gives the player his body.</summary>
    public void InitVisual(IGearVisualProvider visualProvider)
    {
        GearDataProvider = visualProvider;
        visualProvider.Initialize();
        VisualEquipper.Initialize(this);
        InitBody();
    }

    public void SetPuppetActive(bool state) => Puppet.Active = state;

    public void MuscleUpAnim() => Animator.SetTrigger(MuscleUpId);

    public void TriggerRunningAnim()
    {
        // A trigger stays set until a transition consumes it, so a leftover Idle could pull the
        // boxer straight out of his run.
        Animator.ResetTrigger(IdleId);
        Animator.SetTrigger(RunningId);
    }

    public void TriggerIdleAnim() => Animator.SetTrigger(IdleId);

    public void PlayMuscleParticle() => MuscleParticle?.Play();

    /// <summary>Runs the boxer to a place by script, without his puppet or his input.</summary>
    public void RunTo(Vector3 targetPosition, float duration, Action? onComplete)
    {
        SetPuppetActive(false);
        TriggerRunningAnim();
        InputController.DisableInput();
        // Linear easing keeps the speed constant: 3 units in 1.5 seconds is 2 units per second
        // from start to stop.
        Transform
            .MoveTo(targetPosition, duration)
            .WithEase(Ease.Linear)
            .OnComplete(() =>
            {
                // Input and puppet come back only on arrival. The caller's callback waits for the
                // end of the frame, so it finds the boxer already restored and his idle trigger
                // set.
                InputController.EnableInput();
                SetPuppetActive(true);
                TriggerIdleAnim();
                StartRoutine(AfterFrame(onComplete));
            });
    }

    protected override void OnCreated()
    {
        DataProvider = SceneObject.Require<BoxerDataProvider>();
        InputController = SceneObject.Require<InputController>();
        SwingController = SceneObject.Require<SwingController>();
        HealthController = SceneObject.Require<HealthController>();
        StaminaController = SceneObject.Require<StaminaController>();
        HitUIController = SceneObject.Require<HitUIController>();
        StateMachine = SceneObject.Require<BoxerStateMachine>();
        AttributeController = Find<BoxerAttributeController>();
        Animator = Find<Animator>();
        MuscleController = Find<MuscleController>();
        VisualEquipper = Find<CharacterVisualEquipper>();
        ArmorVfxController = Find<SurvivalArmorVfxController>();
    }

    protected override void OnDestroyed()
    {
        // An opponent never subscribes, so the field is null for him; the test also covers a
        // manager that is destroyed before the boxer.
        if (_upgrades.Exists())
            _upgrades.OnUpgradeChanged -= OnUpgrade;
        VisualEquipper?.Destroy();
    }

    private static IEnumerator<Wait> AfterFrame(Action? onComplete)
    {
        yield return Wait.EndOfFrame;
        onComplete?.Invoke();
    }

    /// <summary>
    /// Fails at creation with the names of the object and the missing type, instead of leaving a
    /// null to surface in mid-fight. Inactive children are searched too, so a part may start
    /// switched off.
    /// </summary>
    private T Find<T>()
        where T : class =>
        SceneObject.GetInChildren<T>(includeInactive: true)
        ?? throw new InvalidOperationException($"\"{SceneObject.Name}\" has no {typeof(T).Name}.");

    private void InitBody()
    {
        if (!_isPlayer)
            return;
        // With the flag unset and a damage of 12, the body is left alone here, and the next
        // upgrade can present the growth as a cutscene. With the flag set, or at a damage of 10 or
        // less, the body is shaped silently. The damage tested here includes buffs.
        if (ZorvPrefAdapter.Instance.GetInt(BodyInitializedPrefKey) != 0 || DataProvider.GetDamage() <= 10f)
            OnUpgradeInternal(isInternal: true);
        _upgrades = UpgradeManager.Instance;
        // Removing an absent handler does nothing, so this pair leaves one subscription even if
        // InitVisual runs again.
        _upgrades.OnUpgradeChanged -= OnUpgrade;
        _upgrades.OnUpgradeChanged += OnUpgrade;
    }

    private void OnUpgrade(Upgrade upgrade) => OnUpgradeInternal(isInternal: false);

    /// <summary>
    /// Uses the configuration's punch damage, without gear buffs, so changing gear does not alter
    /// the damage that sizes the body. An upgrade of any type leads here, and IsUpgradable filters
    /// out those that change nothing. The flag is written only past that test.
    /// </summary>
    private void OnUpgradeInternal(bool isInternal)
    {
        var damage = CharacterManager.Instance.PlayerConfig.GetPunchDamage();
        if (!BoxerBodyController.IsUpgradable(damage))
            return;
        ZorvPrefAdapter.Instance.SetInt(BodyInitializedPrefKey, 1);
        if (isInternal)
            BoxerBodyController.ApplyBodyData(damage);
        else
            SimpleUiFactory.Get<MuscleUpgradeUiController>().ShowAnim(damage, null);
    }
}
