using _game.Scripts.States;
using _game.Scripts.Survival;
using _game.Scripts.Utility;
using CommonPackageFiles.Scripts.Utility;
using Ringside.Engine.Rendering;

namespace _game.Scripts.Fight;

/// <summary>One landed punch, as the gloves report it.</summary>
public delegate void HitDelegate(Hit hit);

/// <summary>
/// The punch itself: its power from 0 to 1, the windows in which a release can land and is perfect, the gloves, the
/// end of the swing, and what a released, missed, perfect or landed punch does to the muscles.
/// </summary>
public sealed class SwingController : Component
{
    /// <summary>The player's; an opponent has none.</summary>
    public IHitHandler? _hitHandler;

    /// <summary>Seconds for which a released swing stays armed.</summary>
    public float m_swingDuration = 0.3f;

    public float m_perfectMultiplier = 2f;

    /// <summary>Power added when a swing ends without a reset.</summary>
    public float m_powerIncreaseAmount = 0.25f;

    public bool m_resetChargeOnPerfect = true;

    public IStiffnessEffector? m_missEffector;
    public IStiffnessEffector? m_perfectEffector;

    /// <summary>Put on the muscles of whoever is struck.</summary>
    public IStiffnessEffector? m_stunEffector;

    public SceneObject? m_perfectPunchHandVfxRight;
    public SceneObject? m_perfectPunchHandVfxLeft;

    private readonly List<IHitDetector> _hitDetectors = [];
    private bool _perfectHitActive = true;
    private BoxerController? _boxer;

    // The pending end of the swing, ticked here rather than made a tween at every punch.
    private GameTimer _hitEndTween;
    private float _hitEndSeconds;

    public event Action? OnPowerChanged;

    public event Action? OnChargeBegin;

    public event Action? OnChargeEnd;

    /// <summary>A perfect hit set the power back to 0.</summary>
    public event Action? OnBarReset;

    public float SwingPower { get; set; }

    public ValueRange HitRange { get; set; }

    public ValueRange PerfectRange { get; set; }

    public bool ResetChargeOnPerfect => m_resetChargeOnPerfect;

    public bool IsPerfectHitActive => _perfectHitActive;

    public void Initialize(BoxerController boxer)
    {
        _boxer = boxer;
        var remote = RemoteConfigUtility.GetInstance();
        m_perfectMultiplier = remote.GetRemoteWithKey(RemoteKey.PERFECT_DAMAGE_MULTIPLIER, m_perfectMultiplier);
        m_powerIncreaseAmount = remote.GetRemoteWithKey(RemoteKey.CHARGE_PER_PUNCH, m_powerIncreaseAmount);
        m_resetChargeOnPerfect = remote.GetRemoteWithKey(RemoteKey.CHARGE_RESET_ON_PERFECT, m_resetChargeOnPerfect);

        _hitDetectors.Clear();
        boxer.SceneObject.GetAllInChildren(results: _hitDetectors);
        foreach (var detector in _hitDetectors)
            detector.Initialize(OnHit);
        _hitHandler?.Initialize(boxer);
        if (GameStateManager.Instance.StateIs(SurvivalManager.Instance))
            m_perfectMultiplier = 1f;
    }

    public void ReleaseSwing()
    {
        OnChargeEnd?.Invoke();
        if (HitRange.Contains(SwingPower))
            EnableDetectors();
        else if (m_missEffector is not null)
            _boxer!.MuscleController.AddStiffnessEffector(m_missEffector, EffectorOrder.InOrder);

        _hitEndSeconds = m_swingDuration;
        _hitEndTween.Start();
    }

    /// <summary>Called by the glove that landed, after the struck boxer has taken the hit.</summary>
    public void OnHit(Hit hit)
    {
        _hitEndTween.Stop();
        EndSwing(hit.IsPerfect);
        _hitHandler?.OnHit(hit);
        if (hit.Target is not { } target)
            return;
        if (m_stunEffector is not null)
            target.MuscleController.AddStiffnessEffector(m_stunEffector, EffectorOrder.InOrder);
        if (target.HealthController.IsKnocked)
            KnockOutManager.Instance.OnKnockedOut(_boxer!, target);
    }

    public void SetDisablePerfectHit() => _perfectHitActive = false;

    public void SetSwingPower(float swingPower)
    {
        SwingPower = swingPower.Clamp01();
        InvokePowerChanged();
    }

    public void SetPerfectRange(ValueRange hitRange, ValueRange perfectRange) =>
        (HitRange, PerfectRange) = (hitRange, perfectRange);

    public void StartSwing() => OnChargeBegin?.Invoke();

    public void CancelSwing() => OnChargeEnd?.Invoke();

    /// <summary>For the states, which write the power themselves.</summary>
    public void InvokePowerChanged() => OnPowerChanged?.Invoke();

    public void PlayPerfectPunchHandVfx()
    {
        if (MatchManager.Instance.IsSecondChanceMatch)
            return;
        foreach (var vfx in (SceneObject?[])[m_perfectPunchHandVfxLeft, m_perfectPunchHandVfxRight])
        {
            if (vfx is null)
                continue;
            vfx.Active = true;
            vfx.GetInChildren<ParticleSystem>()?.Play();
        }
    }

    // Late, after the frame's tweens, where a delay tween would have ended the swing.
    protected override void OnLateUpdate()
    {
        if (!_hitEndTween.Tick() || _hitEndTween.Elapsed < _hitEndSeconds)
            return;
        _hitEndTween.Stop();
        EndSwing(false);
    }

    private void EnableDetectors()
    {
        var damage = _boxer!.DataProvider.GetDamage();
        var isPerfect = _perfectHitActive && PerfectRange.Contains(SwingPower);
        m_perfectPunchHandVfxLeft?.Active = false;
        m_perfectPunchHandVfxRight?.Active = false;
        if (isPerfect)
        {
            if (m_perfectEffector is not null)
                _boxer.MuscleController.AddStiffnessEffector(m_perfectEffector, EffectorOrder.AlwaysLast);
            PlayPerfectPunchHandVfx();
            damage *= m_perfectMultiplier;
        }
        foreach (var detector in _hitDetectors)
            detector.Enable(SwingPower, damage, isPerfect);
    }

    private void EndSwing(bool isPerfect)
    {
        if (isPerfect && m_resetChargeOnPerfect)
        {
            SwingPower = 0f;
            OnPowerChanged?.Invoke();
            OnBarReset?.Invoke();
        }
        else
        {
            SetSwingPower(SwingPower + m_powerIncreaseAmount);
        }
        if (m_missEffector is not null)
            _boxer!.MuscleController.RemoveStiffnessEffector(m_missEffector);
        if (m_perfectEffector is not null)
            _boxer!.MuscleController.RemoveStiffnessEffector(m_perfectEffector);
        foreach (var detector in _hitDetectors)
            detector.Disable();
    }
}
