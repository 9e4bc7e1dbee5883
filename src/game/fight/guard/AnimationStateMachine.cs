namespace _game.Scripts.Fight;

/// <summary>Sits on a punch's animator state and, as the state begins, tells where the punch aims.</summary>
public sealed class AnimationStateMachine
{
    public DefenceAreas m_defenceArea = DefenceAreas.None;

    static AnimationStateMachine() => StaticState.OnEnd(Lifetime.Scene, () => DefenceArea = DefenceAreas.None);

    /// <summary>Shared by every animator: the last punch begun anywhere.</summary>
    public static DefenceAreas DefenceArea { get; private set; } = DefenceAreas.None;

    public void OnStateEnter() => DefenceArea = m_defenceArea;
}
