using _game.Scripts.States;
using _game.Scripts.Survival;
using CommonPackageFiles.Scripts.Utility;
using Ringside.Engine.Rendering;
using Ringside.Engine.Tweens;

namespace _game.Scripts.Fight;

/// <summary>Lets chosen muscles go soft after a perfect hit, then stiffens them again.</summary>
/// <remarks>It lasts 1.5 times the recovery: half of it at the stun's stiffness, then the whole of it easing back.</remarks>
public sealed class StunState : BoxerState
{
    public List<MuscleType> m_ragdollMuscleList = [];

    /// <summary>The stiffness at stun power 1 (x) and at power 0 (y).</summary>
    public Vector2 m_powerStiffnessRange = new(0.14f, 0.45f);

    public float m_minPower;
    public float m_recoverDuration = 0.8f;
    public ParticleSystem? m_stunParticle;

    private float _survivalRecoverDuration;
    private float _defaultRecoverDuration;
    private IMuscleController? _muscleController;

    // The stun's timer, first its hold and then its recovery, ticked here rather than made tweens at every perfect punch.
    private GameTimer _stunSequence;
    private bool _isRecovering;
    private float _stunStiffness;

    public override void OnAwake()
    {
        _muscleController = Boxer.SceneObject.GetInChildren<IMuscleController>(includeInactive: true);
        _defaultRecoverDuration = m_recoverDuration;
        _survivalRecoverDuration = RemoteConfigUtility
            .GetInstance()
            .GetRemoteWithKey(RemoteKey.SURVIVAL_STUN_DURATION, 1f);
    }

    public override void OnStateEnter()
    {
        m_recoverDuration = GameStateManager.Instance.StateIs(SurvivalManager.Instance)
            ? _survivalRecoverDuration
            : _defaultRecoverDuration;
        var power = MathF.Max(m_minPower, Boxer.HealthController.StunPower);
        var stiffness = m_powerStiffnessRange.X + (1f - power) * (m_powerStiffnessRange.Y - m_powerStiffnessRange.X);
        SetStiffness(stiffness);
        m_stunParticle?.Play();
        (_isRecovering, _stunStiffness) = (false, stiffness);
        _stunSequence.Start();
    }

    public override void OnStateUpdate(float deltaTime)
    {
        if (!_stunSequence.Tick())
            return;
        var elapsed = _stunSequence.Elapsed;
        if (!_isRecovering)
        {
            if (elapsed >= m_recoverDuration * 0.5f)
                CompleteRecover(_stunStiffness);
            return;
        }

        var isOver = elapsed >= m_recoverDuration;
        var share = isOver || m_recoverDuration <= 0f ? 1f : (float)(elapsed / m_recoverDuration);
        SetStiffness(float.Lerp(_stunStiffness, m_powerStiffnessRange.Y, Ease.OutQuad.Evaluate(share)));
        if (!isOver)
            return;
        _stunSequence.Stop();
        SetStiffness(1f);
        Boxer.HealthController.IsStunned = false;
        StateMachine.SwitchState(StateMachine.IdleState);
    }

    public override void OnStateExit() => _stunSequence.Stop();

    public void CompleteRecover(float currentStiffness)
    {
        (_isRecovering, _stunStiffness) = (true, currentStiffness);
        _stunSequence.Start();
    }

    public void SetStiffness(float t)
    {
        foreach (var type in m_ragdollMuscleList)
            _muscleController?.SetMuscleStiffness(type, t);
    }
}
