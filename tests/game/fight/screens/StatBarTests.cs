/*
 * Checks the bars that show a boxer's condition, using boxers from a test ring. A bar is created
 * for one boxer through the controller singleton, which keeps it in StatBars until that boxer's
 * bar is removed.
 */
using _game.Scripts.Fight;

namespace Ringside.Game.Tests.Fight;

public sealed class StatBarTests : IDisposable
{
    private readonly Ring _ring = new();

    private static StatBarCanvasController Bars => StatBarCanvasController.Instance;

    public void Dispose() => _ring.Dispose();

    [Fact]
    public void In_training_the_bar_shows_only_stamina_and_follows_it()
    {
        var player = _ring.Player();
        var bar = Bars.InitializeStatBar(player);
        Assert.Equal(
            (false, true, false),
            (bar.m_healthBar.SceneObject.Active, bar.m_staminaSingle.Active, bar.m_staminaMultiple.Active)
        );

        var stamina = player.StaminaController;
        stamina.CurrentStamina = stamina.GetMaxStamina() / 4f;
        // Using zero stamina takes nothing away, so the quarter set above remains, and the bar
        // must show it as a fraction of the maximum.
        stamina.UseStamina(0f);
        bar.UpdateStaminaBar();
        Assert.Equal(0.25f, bar.m_staminaBar.Value, 0.01f);
    }

    [Fact]
    public void A_bar_belongs_to_its_boxer_and_removing_a_boxer_without_one_does_nothing()
    {
        var player = _ring.Player();
        var enemy = _ring.Enemy();
        Bars.InitializeStatBar(player);
        // The enemy never got a bar, so the call must neither fail nor take away the player's.
        Bars.DeinitializeStatBar(enemy);
        Assert.Single(Bars.StatBars);

        Bars.DeinitializeStatBar(player);
        // Both counts come after a step, so a removal that takes effect with the frame is
        // included.
        _ring.Host.Step();
        Assert.Empty(Bars.StatBars);
        Assert.Empty(Bars.SceneObject.GetAllInChildren<StatBarController>());
    }
}
