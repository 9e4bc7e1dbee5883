using _game.Scripts.Analytics;
using _game.Scripts.Fight;
using _game.Scripts.Interfaces.Resource;
using _game.Scripts.Manager;
using _game.Scripts.Progression;
using _game.Scripts.Ui;

namespace _game.Scripts.Survival;

// The steps of a wave: the player, the enemy, the rewards, the end of the run and the knock-outs.
public sealed partial class SurvivalManager
{
    /// <summary>A fresh player at the spot of the wave being fought, with his attributes back at their start.</summary>
    private void PlayerStuff()
    {
        var characters = CharacterManager.Instance;
        characters.TryDestroyPlayer();
        var player = characters.SpawnPlayer(CurrentPiece?.GetPlayerPos() ?? Vector3.Zero);
        StatBarCanvasController.Instance.InitializeStatBar(player);
        TeamManager.Instance.AssignPlayer();
        CharacterStatsOnStart = player;
        player.AttributeController.EnableAttribute();
        player.SwingController.SetDisablePerfectHit();
        CameraController.Instance.SetSurvivalCamera();
    }

    private void SpawnNextEnemy()
    {
        SurvivalEnemyController.Instance.OnEnemyDown();
        var player = CharacterManager.Instance.BoxerPlayer;
        if (EnemyLevel == 1 || !player.Exists() || CurrentPiece is not { } piece)
            Arrive();
        else
            player.RunTo(piece.GetPlayerPos(), RunDuration, Arrive);
    }

    private void Arrive()
    {
        _survivalWaveTimer = GameTime;
        var characters = CharacterManager.Instance;
        var bars = StatBarCanvasController.Instance;
        if (characters.BoxerPlayer is { } player && player.Exists())
        {
            player.InputController.EnableInput();
            player.InputController.InputDown += EnemyStarts;
            // A bar stays where it was put, so the player's is put again where the camera now shows him.
            bars.DeinitializeStatBar(player);
            bars.InitializeStatBar(player).RefreshBar();
        }
        if (characters.BoxerEnemy is { } enemy && enemy.Exists())
        {
            var bar = bars.InitializeStatBar(enemy);
            if (SurvivalEnemyController.Instance.EnemyIsGoldenBoy)
                bar.SetOnlyHealthBar();
        }
        CurrentPiece?.IncreaseCurrentLevel();
        OnNextRoundReady?.Invoke();
    }

    // The enemy waits for the player's first press.
    private void EnemyStarts()
    {
        var characters = CharacterManager.Instance;
        if (characters.BoxerPlayer is { } player)
            player.InputController.InputDown -= EnemyStarts;
        if (characters.BoxerEnemy is { } enemy && enemy.Exists() && !enemy.HealthController.IsKnocked)
            enemy.InputController.EnableInput();
    }

    /// <summary>Pays the reward of the wave that begins, unless an earlier run of this league was paid it.</summary>
    private void CheckForReward()
    {
        var rewards = League.Rewards;
        var paid = m_survivalDataStore.GetRewardLevel();
        var index = rewards.FindIndex(reward => reward.RewardLevel == EnemyLevel);
        if (index < 0 || index < paid)
            return;
        m_survivalDataStore.SetRewardLevel(paid + 1);
        var reward = rewards[index];
        switch (reward.RewardType)
        {
            case PrizeType.Bag:
                ResourceManager.Instance.AddResource(
                    (ulong)Math.Max(reward.RewardCount, 0),
                    reward.RewardId,
                    SourceType.Survival
                );
                break;
            case PrizeType.Gem:
                GiveGem(reward.RewardCount);
                break;
        }
    }

    // Credited at once, in the same second as the count of rewards paid, so that quitting during the flight loses
    // nothing; the gems that fly are only a look.
    private static void GiveGem(int count)
    {
        ResourceManager.Instance.AddResource((ulong)Math.Max(count, 0), ResourceType.Hard, SourceType.Survival);
        ResourceAnimationController.Instance?.PlayGemAnimation(
            StatBarCanvasController.Instance.Transform,
            count,
            false,
            null,
            true
        );
    }

    private void OnModeComplete()
    {
        SimpleUiFactory.Get<SurvivalRewardClaimUiController>().ShowClaim(DiscardCacheAndStartTraining);
        var stats = CharacterManager.Instance.PlayerConfig;
        ZorvEvent.SurvivalModeSuccess(
            GameTime - _survivalEnterTimer,
            stats.GetPunchDamage(),
            stats.GetMaxStamina(),
            stats.GetIncome(),
            League.ModeName
        );
        m_survivalDataStore.IncreaseAndSaveModeLevel();
        FinishMatch();
    }

    private static void FinishMatch()
    {
        var characters = CharacterManager.Instance;
        characters.BoxerEnemy?.InputController.DisableInput();
        if (characters.BoxerPlayer is { } player && player.Exists())
        {
            player.InputController.DisableInput();
            StatBarCanvasController.Instance.DeinitializeStatBar(player);
        }
    }

    private void ShowFailCanvas()
    {
        var fail = SimpleUiFactory.Get<SurvivalFailCanvasController>();
        if (_failCounter > MaxRevives)
        {
            fail.ShowFailed(DiscardCacheAndStartTraining, null);
            return;
        }
        fail.ShowRevive(
            () =>
            {
                RevivePlayer();
                SendFailEvent(EventKey.survival_in_game_failed);
            },
            () =>
            {
                DiscardCacheAndStartTraining();
                SendFailEvent(EventKey.suvival_failed);
            },
            _failCounter,
            null
        );
    }

    private void SendFailEvent(EventKey eventKey)
    {
        var stats = CharacterManager.Instance.PlayerConfig;
        ZorvEvent.SurvivalModeFailed(
            eventKey,
            GameTime - _survivalEnterTimer,
            stats.GetPunchDamage(),
            stats.GetMaxStamina(),
            stats.GetIncome(),
            EnemyLevel,
            League.ModeName
        );
    }
}
