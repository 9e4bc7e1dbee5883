/*
 * Triggers a random punch animation at the current swing power, then waits out m_duration before
 * idle. Both ChargeAttackState and TapSwingState have called ReleaseSwing by the time this is
 * entered, so the gloves are already dealt with by SwingController and this state only animates
 * and holds back stamina.
 */
using _game.Scripts.Utility;
using CommonPackageFiles.Scripts.Utility;
using Ringside.Engine.Animation;

namespace _game.Scripts.Fight;

/// <summary>Plays a punch, and goes back to idle when it is over.</summary>
public sealed class SwingState : BoxerState
{
    private static readonly int PunchLeft = Animator.IdOf("PunchLeft");
    private static readonly int PunchRight = Animator.IdOf("PunchRight");
    private static readonly int UpperCut = Animator.IdOf("UpperCut");
    private static readonly int LowRightUpperCut = Animator.IdOf("LowRightUpperCut");
    private static readonly int LowRightHook = Animator.IdOf("LowRightHook");
    private static readonly int PunchPower = Animator.IdOf("PunchPower");

    private static readonly int[] Straights = [PunchLeft, PunchRight];

    /// <summary>
    /// Repeats act as weights: of 14 entries, each straight and the hook hold 4 and each uppercut
    /// 1, so an uppercut of either kind comes up in 2 of 14 punches.
    /// </summary>
    private static readonly int[] AllPunches =
    [
        .. Enumerable.Repeat(PunchLeft, 4),
        .. Enumerable.Repeat(PunchRight, 4),
        .. Enumerable.Repeat(LowRightHook, 4),
        UpperCut,
        LowRightUpperCut,
    ];

    /// <summary>Seconds that the punch lasts before idle.</summary>
    public float m_duration = 0.26f;

    private double _stateEnterTime;

    public override void OnStateEnter()
    {
        _stateEnterTime = Clock.GameTime;
        var animator = Boxer.Animator;
        animator.SetFloat(PunchPower, Boxer.SwingController.SwingPower);
        var isNewAnimEnabled = RemoteConfigUtility.GetInstance().GetRemoteWithKey(RemoteKey.IS_NEW_ANIM_ENABLED, false);
        var punches = isNewAnimEnabled ? AllPunches : Straights;
        animator.SetTrigger(punches[Rng.Rules.Range(0, punches.Length)]);
        // The charge state's exit has just turned regeneration on, and SwitchState runs that exit
        // before this entry, so it is turned off again here until OnStateExit.
        Boxer.StaminaController.SetRegenEnabled(false);
        // Switching from inside the entry works because SwitchState has already made this the
        // current state; it comes last so that the exit's regeneration change is the final one.
        if (m_duration.Approximately(0f))
            StateMachine.SwitchState(StateMachine.IdleState);
    }

    public override void OnStateUpdate(float deltaTime)
    {
        if (Clock.GameTime - _stateEnterTime >= m_duration)
            StateMachine.SwitchState(StateMachine.IdleState);
    }

    public override void OnStateExit() => Boxer.StaminaController.SetRegenEnabled(true);
}
