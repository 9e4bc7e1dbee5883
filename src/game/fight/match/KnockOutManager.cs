using _game.Scripts.Sound;
using _game.Scripts.States;
using _game.Scripts.Survival;
using _game.Scripts.Utility;
using Ringside.Engine.Tweens;

namespace _game.Scripts.Fight;

/// <summary>Turns a knock-out into a moment of slow motion, and then into the fight's decision.</summary>
public sealed class KnockOutManager : SceneSingleton<KnockOutManager>
{
    public const string TryCountPrefKey = "try_count";

    /// <summary>The slow motion's time scale, and also how many seconds of scaled time it is held.</summary>
    public float m_timeScale = 0.25f;

    /// <summary>How long the return to full speed takes after a match knock-out.</summary>
    public float m_resetDuration = 0.6f;

    public float m_survivalResetDuration = 0.5f;

    private bool _matchEnded;
    private bool _survivalEnemyDown;

    /// <summary>How many times in a row the current level has been lost.</summary>
    public static int TryCount => ZorvPrefAdapter.Instance.GetInt(TryCountPrefKey, 0);

    /// <param name="source">Who threw the punch.</param>
    /// <param name="target">Who went down.</param>
    public void OnKnockedOut(BoxerController source, BoxerController target)
    {
        var states = GameStateManager.Instance;
        if (states.StateIs(MatchManager.Instance))
            OnMatchKnockedOut(source, target);
        else if (states.StateIs(SurvivalManager.Instance))
            OnSurvivalKnockedOut(source, target);
    }

    /// <summary>Only the first knock-out of a match counts.</summary>
    public void OnMatchKnockedOut(BoxerController source, BoxerController target)
    {
        if (_matchEnded)
            return;
        _matchEnded = true;

        GameTimeManager.SetTimeScale(m_timeScale);
        // Held for m_timeScale seconds of slowed time: one real second, whatever the scale.
        Tween.Delay(m_timeScale, () => ResetTimeScale(true, () => CheckWon(source), m_resetDuration)).TiedTo(this);
    }

    /// <summary>Only the first knock-out of a wave counts.</summary>
    public void OnSurvivalKnockedOut(BoxerController source, BoxerController target)
    {
        if (_survivalEnemyDown)
            return;
        _survivalEnemyDown = true;

        if (!IsPlayer(source))
        {
            SurvivalManager.Instance.OnLose();
            return;
        }
        Tween
            .Delay(
                m_timeScale,
                () => ResetTimeScale(true, SurvivalManager.Instance.OnEnemyDown, m_survivalResetDuration)
            )
            .TiedTo(this);
    }

    public void ResetTimeScale(bool isMatchMode, Action? onComplete, float time)
    {
        var tween = Tween.Value(m_timeScale, 1f, time, GameTimeManager.SetTimeScale).TiedTo(this);
        if (isMatchMode)
            tween.OnComplete(onComplete);
    }

    /// <summary>For a match that is left before its decision: the decision is dropped and full speed restored.</summary>
    public void CancelDecision()
    {
        this.KillTweens();
        GameTimeManager.SetTimeScale(1f);
    }

    public void ResetState() => _matchEnded = false;

    public void ResetSurvivalState() => _survivalEnemyDown = false;

    protected override void OnEnabled()
    {
        MatchManager.OnMatchStart += ResetState;
        SurvivalManager.OnNextRoundReady += ResetSurvivalState;
    }

    protected override void OnDisabled()
    {
        MatchManager.OnMatchStart -= ResetState;
        SurvivalManager.OnNextRoundReady -= ResetSurvivalState;
    }

    private static bool IsPlayer(BoxerController boxer) =>
        ReferenceEquals(boxer, CharacterManager.Instance.BoxerPlayer);

    private static void CheckWon(BoxerController source)
    {
        SoundManager.Instance.StopSound(AudioType.FightEnvSound);
        var match = MatchManager.Instance;
        if (IsPlayer(source))
        {
            match.OnMatchWon();
            ZorvPrefAdapter.Instance.SetInt(TryCountPrefKey, 0);
        }
        else
        {
            ZorvPrefAdapter.Instance.SetInt(TryCountPrefKey, TryCount + 1);
            match.OnMatchLost();
        }
    }
}
