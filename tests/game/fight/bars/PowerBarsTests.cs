/*
 * Checks the two power displays of the ring: the gauge that follows the player's swing power, and
 * the dial that marks the hit zone on an arc. The gauge is driven only through SetSwingPower,
 * while the dial is given its range directly.
 */
using _game.Scripts.Fight;
using _game.Scripts.Ui.UiBarSystem;

namespace Ringside.Game.Tests.Fight;

public class PowerBarsTests
{
    [Fact]
    public void The_gauge_shows_while_there_is_power_and_lingers_briefly_after_a_perfect_empties_it()
    {
        using var ring = new Ring();
        var swing = ring.Player().SwingController;
        var gauge = (FillBarController)RageBarController.Instance!.m_barController;
        var glows = 0;
        swing.OnBarReset += () => glows++;
        Assert.True(gauge.IsHidden);

        swing.SetSwingPower(0.5f);
        Assert.Equal((false, 0.5f), (gauge.IsHidden, gauge.Value));

        swing.SetSwingPower(0f);
        Assert.False(gauge.IsHidden);
        ring.Host.Run(0.35f);
        Assert.True(gauge.IsHidden);

        // Without the reset on a perfect, nothing is left to linger for, and the gauge hides at
        // once.
        swing.m_resetChargeOnPerfect = false;
        swing.SetSwingPower(0.5f);
        swing.SetSwingPower(0f);
        Assert.True(gauge.IsHidden);
    }

    [Fact]
    public void A_zone_starts_where_its_lower_bound_lies_on_the_arc_and_covers_its_width()
    {
        using var ring = new Ring();
        var dial = Scene.Find<PerfectBarController>()!;
        (dial.m_fillAngleRemap, dial.FillRemap) = (new(0f, -360f), new(0f, 1f));

        // The range is a pivot and a width, so it runs from 0.25 to 0.75. The lower bound 0.25
        // maps to -90 degrees, read back as 270, and the width 0.5 becomes the fill.
        dial.SetBarFromRange(dial.m_hitAreaImage, new(0.5f, 0.5f));

        Assert.Equal(0.5f, dial.m_hitAreaImage.FillAmount, 5);
        Assert.Equal(270f, dial.m_hitAreaImage.RectTransform.EulerAngles.Z, 2);
    }
}
