/*
 * Checks the bar widgets, armor pips and reward cells by building them on the test canvas and
 * advancing time in the host. The CanvasStage base class provides the canvas root and the host, so
 * each test only adds a widget, changes it and looks at its values, alpha or position. Animations
 * move only while the host runs, so the lengths of the Run calls are chosen to land before, inside
 * or after a given delay or fade.
 */
using System.Globalization;
using _game.Scripts.Progression;
using Ringside.Content.Kit;
using Ringside.Content.Theme;
using Ringside.Content.Widgets;
using Ringside.Engine.Ui;

namespace Ringside.Game.Tests.Foundation;

public sealed class BarTests : CanvasStage
{
    /// <summary>
    /// From black to white, the red channel equals the position in the gradient, so a colour shows
    /// directly which value it was picked for.
    /// </summary>
    private static readonly Gradient Colors = Gradient.Even(Color.Black, Color.White);

    [Fact]
    public void The_trail_waits_from_the_last_loss_and_a_gain_cancels_it()
    {
        var bar = Root.AddDelayedBar(Middle, Colors, Icons.Heart);
        (bar.m_delay, bar.m_duration) = (0.5f, 0.2f);
        bar.SetBar(0.6f);
        Host.Run(0.3f);
        bar.SetBar(0.3f);
        // Now 0.75 s have passed since the first loss but only 0.45 s since the second. The trail
        // is still at 1, so the 0.5 s delay restarts with each loss.
        Host.Run(0.45f);
        Assert.Equal((0.3f, 1f), (bar.m_baseBar.Value, bar.m_delayedBar.Value));
        // This brings the time since the last loss to 0.75 s, past the 0.5 s delay and the 0.2 s
        // fall.
        Host.Run(0.3f);
        Assert.Equal(0.3f, bar.m_delayedBar.Value, 0.001f);

        // The loss to 0.1 schedules a new fall, and the gain must move the trail to 0.7 at once
        // and drop that fall. The extra second of running would reveal one still pending.
        bar.SetBar(0.1f);
        bar.SetBar(0.7f);
        Assert.Equal(0.7f, bar.m_delayedBar.Value);
        Host.Run(1f);
        Assert.Equal(0.7f, bar.m_delayedBar.Value);
    }

    [Theory]
    [InlineData(-3f, "0")]
    [InlineData(999.9f, "999")]
    [InlineData(1000f, "1.0K")]
    [InlineData(1540f, "1.5K")]
    public void The_number_is_whole_or_in_thousands(float value, string text)
    {
        var bar = Root.AddDelayedBar(Middle, Colors, Icons.Heart);
        // The maximum is twice the value and the bar is set to half, so the label shows the value
        // itself: 1540 comes from 0.5 * 3080. Fractions of whole numbers are cut off, so 999.9
        // stays 999 and does not become 1.0K.
        bar.SetEnableValueText(true, value * 2f);
        bar.SetBar(0.5f);

        // The label follows the current culture, so "1.5K" may be written with a comma.
        var point = CultureInfo.CurrentCulture.NumberFormat.NumberDecimalSeparator;
        Assert.NotNull(Host.FindLabel(text.Replace(".", point)));
    }

    [Fact]
    public void A_fill_is_remapped_and_a_mask_resized_and_both_are_coloured()
    {
        var (fill, scaled) = (Root.AddFillBar(Middle, Colors), Root.AddScaledBar(Middle, Colors));
        fill.FillRemap = new(0.1f, 0.9f);
        fill.SetBar(0.25f);
        scaled.SetBar(0.25f);

        // The remap gives 0.1 + 0.25 * (0.9 - 0.1) = 0.3.
        Assert.Equal(0.3f, fill.m_barImage.FillAmount, 0.001f);
        var (mask, image) = (scaled.m_maskTransform.WorldBounds, scaled.m_barImage.RectTransform.WorldBounds);
        Assert.Equal(image.X, mask.X, 0.01f);
        Assert.Equal(image.Width / 4f, mask.Width, 0.01f);
        // The colour follows the value that was set, 0.25, and not the remapped fill of 0.3.
        Assert.Equal((0.25f, 0.25f), (fill.m_barImage.Color.R, scaled.m_barImage.Color.R));
    }

    [Fact]
    public void A_reset_flashes_the_glow_if_there_is_one()
    {
        var bar = Root.AddFillBar(Middle, Colors);
        var glow = bar.m_glowImage!;
        bar.ResetBar();
        Host.Run(0.3f);
        Assert.Equal(1f, glow.Alpha);
        // With the game clock stopped the glow must still fade out, so its animation runs on
        // unscaled time.
        Clock.TimeScale = 0f;
        Host.Run(0.55f);
        Assert.Equal(0f, glow.Alpha);

        // Without a glow the reset only has to run through without an exception.
        bar.m_glowImage = null;
        bar.ResetBar();
        Host.Run(1f);
    }

    [Fact]
    public void Showing_a_bar_takes_over_from_its_fade_out()
    {
        var bar = Root.AddFillBar(Middle, Colors);
        bar.m_fadeDurations = new(0.1f, 1f);
        var group = bar.SceneObject.Require<CanvasGroup>();
        bar.HideBar();
        Host.Run(0.5f);
        Assert.True(bar.IsHidden);
        // Halfway through the one-second fade-out the alpha is 0.5, though IsHidden was already
        // true from the call to HideBar.
        Assert.Equal(0.5f, group.Alpha, 0.03f);

        bar.ShowBar();
        // This outlasts what was left of the fade-out. If it were still running beside the
        // fade-in, it would pull the alpha back to 0.
        Host.Run(1f);
        Assert.Equal((false, 1f), (bar.IsHidden, group.Alpha));
    }

    [Fact]
    public void Only_the_last_full_pip_breaks_and_it_falls_from_where_the_bar_is_now()
    {
        var bar = Root.AddArmorPips(Middle, 5);
        var last = bar.m_slots[4];
        // The second round shows that a broken pip can be restored and break again, falling from
        // the bar's new position rather than the one remembered from the first round.
        for (var round = 0; round < 2; round++)
        {
            bar.SetBar(5f);
            bar.Transform.Position += new Vector3(50f, 300f, 0f);
            Host.Step();
            // Going from 5 to 2.5 empties two pips, yet only the fifth shows the breaking pieces.
            // The third is half used and keeps full alpha.
            bar.SetBar(2.5f);
            Assert.Equal([last], bar.m_slots.Where(pip => pip.m_wreckedArmor1.SceneObject.Active));

            Host.Run(0.6f);
            Assert.Equal(last.Transform.Position.Y - 20f, last.m_wreckedArmor2.Position.Y, 0.01f);
            Assert.False(Host.IsVisible(last.m_wreckedArmor2.SceneObject.Require<Image>()));
            Assert.Equal([1f, 1f, 1f, 0.3f, 0.3f], bar.m_slots.Select(pip => pip.m_image.Alpha));
        }
    }

    [Fact]
    public void A_pip_regained_while_it_falls_stays_full()
    {
        // All three changes happen before a frame passes, so the pip is regained while its fall is
        // still pending. When the fall ends it must not dim or disable the pip.
        var bar = Root.AddArmorPips(Middle, 1);
        foreach (var count in (float[])[1f, 0f, 1f])
            bar.SetBar(count);
        Host.Run(1f);

        Assert.True(bar.m_slots[0].m_image is { Enabled: true, Alpha: 1f });
    }

    [Fact]
    public void A_reward_cell_shows_one_reward_at_a_time()
    {
        // InitBag takes its sprite from this database, so it has to be in place before the cell is
        // filled.
        BoxViewDatabaseSo.Instance = new() { _boxSpritePairs = [new("small_bag", "icons/trophy")] };
        var cell = RewardCells.Template.Instantiate(Root);
        Graphic[] parts = [cell._gemImage, cell._bagImage, cell._itemImage, cell._collectShadow, cell._collectCheck];

        cell.InitGem(1200);
        cell.SetCollect(true);
        Expect(["1200"], cell._gemImage, cell._collectShadow, cell._collectCheck);
        // Filling the cell again must also clear the collected shadow and check mark left by
        // SetCollect.
        cell.InitBag("small_bag", 3, showAmount: true);
        Expect(["x3"], cell._bagImage);
        Assert.Same(Icons.Trophy, cell._bagImage.Sprite);
        cell.InitBag("small_bag", 3, showAmount: false);
        Expect([], cell._bagImage);
        cell.InitItem(new() { GearId = "glove", GearIcon = Icons.Glove });
        Expect([], cell._itemImage);

        // Both comparisons are exact, so a part left over from the previous reward fails the test.
        // The expected graphics must be listed in the order of parts.
        void Expect(string[] texts, params Graphic[] shown)
        {
            Assert.Equal(texts, Host.VisibleLabels().Select(label => label.Text));
            Assert.Equal(shown, parts.Where(Host.IsVisible));
        }
    }
}
