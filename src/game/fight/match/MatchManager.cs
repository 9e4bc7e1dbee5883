using System.Globalization;
using _game.Scripts.Sound;
using _game.Scripts.States;
using _game.Scripts.Ui;
using _game.Scripts.Utility;
using Common.Runtime.Scripts;

namespace _game.Scripts.Fight;

/// <summary>The match state and the keeper of the player's level. It also starts the game scene up.</summary>
public sealed partial class MatchManager : ZorvGameManager, IGameState
{
    public const string BossIntroPrefKey = "last_showed_boss_level";
    public const string FirstMatchPrefKey = "first_played_match";

    public required EnvironmentConfigSO EnvironmentConfigSo;
    public required LightConfigSO LightConfigSo;

    /// <summary>The bosses' looks, one for each boss level in turn.</summary>
    public required VisualConfigListSo BossVisualConfig;

    public required BoxTournament m_defaultTournament;

    /// <summary>Whether a landed punch of the player's makes the opponent cover up.</summary>
    public bool DefenceAnimationsActive = true;

    /// <summary>The holder of the pause while the player is away from training, in a match or a survival run.</summary>
    public static readonly object AwayFromTraining = new();

    private static MatchManager? _instance;

    private readonly Wait _waitBoss = Wait.Seconds(2f);
    private readonly Wait _waitCameraTransition = Wait.Seconds(1f);
    private TournamentSerializable _tournament = new();
    private int _bossLevelRange = 5;
    private bool _matchPlayed;
    private readonly HashSet<object> _pauseHolders = new(ReferenceEqualityComparer.Instance);
    private Routine? _bossIntro;

    static MatchManager() =>
        StaticState.OnEnd(
            Lifetime.Scene,
            () =>
            {
                _instance = null;
                OnMatchStart = null;
            }
        );

    public static event Action? OnMatchStart;

    public event Action? OnMatchEnd;

    /// <summary>Also there for the creation hooks that run before its own. Null outside the game scene.</summary>
    public static MatchManager Instance => _instance ??= Scene.Find<MatchManager>()!;

    /// <summary>From the tap that starts a fight until it is over.</summary>
    public bool IsPlaying { get; private set; }

    public bool IsBossLevel { get; private set; }

    /// <summary>While set, the player hits harder and tires less.</summary>
    public bool IsSecondChanceMatch { get; set; }

    /// <summary>Every this many levels comes a boss.</summary>
    public int BossRange => _bossLevelRange;

    /// <summary>Whether a match was ever finished on this install.</summary>
    public bool MatchPlayed => _matchPlayed;

    public IReadOnlyList<MatchSerializable> Matches => _tournament.m_matchList;

    /// <summary>Counted from 0.</summary>
    public override int GetLevel() => GetSavedLevel();

    public override int GetLevelIndex() => GetLevel() % _tournament.m_matchList.Count;

    public override string GetLevelString() => (GetLevel() + 1).ToString(CultureInfo.InvariantCulture);

    public override void JumpToLevel(int targetLevel)
    {
        var level = Math.Max(0, targetLevel);
        SaveLevel(level);
        // Once more through the adapter, so that the level is part of an export.
        ZorvPrefAdapter.Instance.SetInt(LevelSaveString, level);
        RestartLevel();
    }

    public override void SkipLevel() => JumpToLevel(GetLevel() + 1);

    public override void PreviousLevel() => JumpToLevel(GetLevel() - 1);

    public override void RestartLevel() => GameStateManager.Instance.SwitchState(this);

    /// <summary>
    /// Pauses training, and the game clock with it, on behalf of <paramref name="holder"/>: a screen that covers
    /// training, or <see cref="AwayFromTraining"/>. Training stays paused until every holder has let go, so screens
    /// that open over one another never resume it behind the one still up. Pausing twice for one holder is pausing once.
    /// </summary>
    public void PauseTraining(object holder)
    {
        if (_pauseHolders.Add(holder) && _pauseHolders.Count == 1)
            TimeManager.Instance.StopTimer();
    }

    /// <summary>Lets go of the holder's pause; a holder that holds none changes nothing.</summary>
    public void UnpauseTraining(object holder)
    {
        if (_pauseHolders.Remove(holder) && _pauseHolders.Count == 0)
            TimeManager.Instance.StartTimer();
    }

    public bool IsTrainingPaused() => _pauseHolders.Count > 0;

    /// <summary>Bound to the tap-to-start screen.</summary>
    public void StartMatch()
    {
        SoundManager.Instance.PlaySound(AudioType.FightEnvSound);
        IsPlaying = true;
        OnMatchStart?.Invoke();
        var characters = CharacterManager.Instance;
        characters.BoxerPlayer!.InputController.EnableInput();
        characters.BoxerEnemy!.InputController.EnableInput();
        LevelStart();
    }

    public LightConfigSO GetLightConfig() => LightConfigSo;

    public EnvironmentConfigSO GetEnvironmentConfigSo() => EnvironmentConfigSo;

    private void FinishMatch()
    {
        SimpleUiFactory.Get<ProgressBarUiController>().Hide();
        var characters = CharacterManager.Instance;
        var bars = StatBarCanvasController.Instance;
        foreach (var boxer in (BoxerController?[])[characters.BoxerPlayer, characters.BoxerEnemy])
        {
            if (!boxer.Exists())
                continue;
            boxer.InputController.DisableInput();
            bars.DeinitializeStatBar(boxer);
        }
        if (!_matchPlayed)
        {
            ZorvPrefAdapter.Instance.SetInt(FirstMatchPrefKey, 1);
            _matchPlayed = true;
        }
        OnMatchEnd?.Invoke();
        // Last, so that the listeners above still see the match as being played.
        IsPlaying = false;
    }
}
