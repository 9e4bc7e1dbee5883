/*
 * Checks the combo counter of the match screen through the scale of its animated transform. A pop,
 * a perfect pop or a close is started, host time runs for part or all of it, and the scale at that
 * moment shows which animation is in charge.
 */
using _game.Scripts.Ui;
using Ringside.Game.Tests.Foundation;

namespace Ringside.Game.Tests.Fight;

public sealed class MatchHudTests : IDisposable
{
    private readonly HeadlessHost _host = ShippedGame.Start();

    private static IngameCanvasController Hud => SimpleUiFactory.Get<IngameCanvasController>();

    private static float Scale => Hud.m_comboAnimationTarget.LocalScale.X;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_perfect_pop_cuts_a_normal_one_short_and_both_end_at_full_size()
    {
        Hud.Show();
        Assert.Equal("MATCH 1", Hud.m_levelText.Text);
        Hud.UpdateComboText();
        _host.Run(Hud.m_animationDuration * 0.25f);
        Hud.UpdateComboTextWithPerfect();
        _host.Run(Hud.m_animationDuration * 0.5f);
        // Half a duration into the perfect pop the scale exceeds m_scaleAmount, which shows that
        // it took over from the normal pop.
        Assert.True(Scale > Hud.m_scaleAmount);
        _host.Run(Hud.m_animationDuration);
        Assert.Equal(1f, Scale, 0.001f);
    }

    [Fact]
    public void A_reset_shrinks_the_counter_away_and_the_next_combo_pops_it_from_nothing()
    {
        Hud.UpdateComboText();
        _host.Run(1f);
        Hud.CloseComboText();
        _host.Run(1f);
        Assert.Equal(0f, Scale);
        Hud.UpdateComboText();
        _host.Step();
        // After one step the counter has begun to grow but is still below full size, so it starts
        // from zero.
        Assert.InRange(Scale, 0.001f, 0.9f);
    }
}
