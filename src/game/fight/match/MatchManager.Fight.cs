/*
 * Sets up a match when the state is entered and takes it down when it is left. OnStateEnter spawns
 * the opponent, then either runs PlayerStuff and OnEnemyReady at once or starts the boss intro,
 * which runs the same two steps with waits between. StartMatch is called only from the intro
 * screen's tap. KnockOutManager later reports the result through OnMatchWon or OnMatchLost.
 */
using _game.Scripts.Progression;
using _game.Scripts.Sound;
using _game.Scripts.Ui;
using _game.Scripts.Utility;

namespace _game.Scripts.Fight;

// Building a match, and ending it.
public sealed partial class MatchManager
{
    public void OnStateEnter()
    {
        var match = _tournament.m_matchList[GetLevelIndex()];
        var config = match.m_enemyConfig;
        var level = GetLevel();
        // Levels count from 0: with a BossRange of 5, levels 4 and 9 are boss levels. Set before
        // the teams are assigned, because BoxerVisualController reads it.
        IsBossLevel = (level + 1) % BossRange == 0;
        if (IsBossLevel)
            SoundManager.Instance.PlaySound(AudioType.BossIntro);
        config.SetLevel(level + 1);
        // The key holds the level whose intro was last started, so a retry of the same boss goes
        // straight to the fight.
        var showIntro = IsBossLevel && ZorvPrefAdapter.Instance.GetInt(BossIntroPrefKey, -1) != level;

        var characters = CharacterManager.Instance;
        var enemy = characters.SpawnDefaultEnemy(config, IsBossLevel, Vector3.Zero);
        enemy.InitVisual(new EnemyGearVisualDataProvider());
        if (!showIntro)
            characters.SkipBossIntro();
        // Needs the spawned opponent, and comes before the intro so that the boss already has his
        // look when he is filmed.
        TeamManager.Instance.AssignEnemy(match.m_enemyTeam);
        EnvironmentManager.Instance.SpawnMatchEnvironment();
        CameraController.Instance.CameraTransformApply(true);

        if (showIntro)
            _bossIntro = StartRoutine(BossIntroAnimation(level));
        else
        {
            PlayerStuff();
            OnEnemyReady();
        }
    }

    /// <summary>Also when the match is left before its end: nothing of it is left running.</summary>
    public void OnStateExit()
    {
        // Stopped first, or the routine could still spawn a player after the match was left.
        _bossIntro?.Stop();
        _bossIntro = null;
        KnockOutManager.Instance.CancelDecision();
        SimpleUiFactory.Get<MatchIntroCanvasController>().Hide();
        SimpleUiFactory.Get<IntroCanvasController>().Hide();
        SimpleUiFactory.Get<ProgressBarUiController>().Hide();
        SimpleUiFactory.Get<IngameCanvasController>().Hide();
        EnvironmentManager.Instance.DestroyEnvironment();

        var characters = CharacterManager.Instance;
        var bars = StatBarCanvasController.Instance;
        // The player is missing when the match is left during the boss intro, before PlayerStuff.
        // Each bar is removed while its boxer still exists.
        if (characters.BoxerPlayer is { } player && player.Exists())
        {
            bars.DeinitializeStatBar(player);
            characters.DestroyPlayer();
        }
        if (characters.BoxerEnemy is { } enemy && enemy.Exists())
        {
            bars.DeinitializeStatBar(enemy);
            characters.DestroyEnemy();
        }
        IsPlaying = false;
    }

    public void OnMatchWon()
    {
        SimpleUiFactory.Get<TopBarCanvasController>().FreezeCurrencyUpdate();
        SoundManager.Instance.PlaySound(AudioType.WinFight);
        IsSecondChanceMatch = false;
        SimpleUiFactory.Get<MatchCanvasController>().ShowWinCanvas(IsBossLevel);
        FinishMatch();
        LevelComplete();
        // The next level is stored last, after the win screen and LevelComplete have been called.
        var next = GetLevel() + 1;
        SaveLevel(next);
        ZorvPrefAdapter.Instance.SetInt(LevelSaveString, next);
    }

    public void OnMatchLost()
    {
        SoundManager.Instance.PlaySound(AudioType.FailFight);
        SimpleUiFactory.Get<MatchCanvasController>().ShowFailCanvas();
        FinishMatch();
        LevelFail();
    }

    private IEnumerator<Wait> BossIntroAnimation(int level)
    {
        var intro = SimpleUiFactory.Get<MatchIntroCanvasController>();
        // Saved as the intro starts, so one that is cut short still counts as shown.
        ZorvPrefAdapter.Instance.SetInt(BossIntroPrefKey, level);
        var camera = CameraController.Instance;
        camera.SetCameraInstant(camera.bossCamera.Transform);
        intro.Show();
        yield return _waitBoss;

        PlayerStuff();
        camera.SetCamera(1f, true);
        CharacterManager.Instance.RotateEnemy();
        intro.Hide();
        yield return _waitCameraTransition;

        // The routine is about to end, so OnStateExit has nothing left to stop.
        _bossIntro = null;
        OnEnemyReady();
    }

    /// <summary>
    /// The opponent must be spawned already, since the player's attributes are given him at the
    /// end.
    /// </summary>
    private static void PlayerStuff()
    {
        var characters = CharacterManager.Instance;
        characters.SpawnPlayer(Vector3.Zero);
        TeamManager.Instance.AssignPlayer();
        var attributes = characters.BoxerPlayer!.AttributeController;
        attributes.EnableAttribute();
        attributes.OnEnemySpawn(characters.BoxerEnemy!);
    }

    /// <summary>
    /// Runs after PlayerStuff, because the stat bars need both boxers.
    /// </summary>
    private void OnEnemyReady()
    {
        SimpleUiFactory.Get<IntroCanvasController>().Show(StartMatch, null);
        SimpleUiFactory.Get<IngameCanvasController>().Show();
        SimpleUiFactory.Get<ProgressBarUiController>().Show();
        var characters = CharacterManager.Instance;
        var enemy = characters.BoxerEnemy!;
        enemy.AttributeController.EnableAttribute();
        var bars = StatBarCanvasController.Instance;
        bars.InitializeStatBar(characters.BoxerPlayer!);
        bars.InitializeStatBar(enemy);
    }
}
