/*
 * Looks up the current fighters in CharacterManager on each call and has the shared stat bar
 * canvas add or remove their bars. The manager is taken on the first frame; before that, the calls
 * for a single fighter do nothing. They also skip a fighter who no longer exists.
 */
using _game.Scripts.Fight;
using _game.Scripts.Utility;

namespace _game.Scripts.Survival;

/// <summary>Puts up and takes down the survival fighters' stat bars, the enemy's without its armor.</summary>
public sealed class SurvivalStatBarController : Component
{
    private CharacterManager? _characters;

    private static StatBarCanvasController Bars => StatBarCanvasController.Instance;

    /// <summary>The flags are not read.</summary>
    public void InitStatBars(bool playerTween, bool enemyTween)
    {
        InitializePlayerStatBar(playerTween);
        InitializeEnemyStatBar(enemyTween);
    }

    public void InitializePlayerStatBar(bool tween)
    {
        if (_characters?.BoxerPlayer is not { } player || !player.Exists())
            return;
        // The bar is bound to the player before the refresh, which needs his values to draw.
        var bar = Bars.InitializeStatBar(player);
        bar.Initialize(player);
        bar.RefreshBar();
    }

    public void InitializeEnemyStatBar(bool tween)
    {
        if (_characters?.BoxerEnemy is { } enemy && enemy.Exists())
            Bars.SpawnWithTween(enemy).HideArmorBar();
    }

    public void DestroyStatBars()
    {
        DeInitializePlayerStatBar();
        DeInitializeEnemyStatBar();
    }

    public void DeInitializePlayerStatBar()
    {
        if (_characters?.BoxerPlayer is { } player && player.Exists())
            Bars.DeinitializeStatBar(player);
    }

    public void DeInitializeEnemyStatBar()
    {
        if (_characters?.BoxerEnemy is { } enemy && enemy.Exists())
            Bars.DeinitializeStatBar(enemy);
    }

    /// <summary>
    /// Needs no fighter, so it also clears bars whose owner can no longer be looked up.
    /// </summary>
    public void DeInitAllBars() => Bars.DeinitializeAllStatBars();

    protected override void OnFirstFrame() => _characters = CharacterManager.Instance;
}
