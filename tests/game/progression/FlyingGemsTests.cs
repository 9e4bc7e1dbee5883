/*
 * Checks the gem-flight animation by running the shipped game headlessly and stepping its clock.
 * The host must start before the static properties are read, since these look up the live
 * controller, its canvas and the top bar on each access. A test starts a play, advances frames or
 * seconds, then inspects the callback, the gem objects and the top bar.
 */
using _game.Scripts.Progression;
using _game.Scripts.Ui;
using Ringside.Content.Screens;
using Ringside.Engine.Ui;
using Ringside.Game.Tests.Foundation;

namespace Ringside.Game.Tests.Progression;

public sealed class FlyingGemsTests : IDisposable
{
    private readonly HeadlessHost _host = ShippedGame.Start();

    private static ResourceAnimationController Gems => ResourceAnimationController.Instance!;

    private static Canvas Canvas => Gems.SceneObject.Require<Canvas>();

    private static TopBarCanvasController TopBar => SimpleUiFactory.Get<TopBarCanvasController>();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void No_gems_still_complete_on_time_and_the_overlay_goes_off_half_a_second_later()
    {
        var completed = 0;
        Gems.PlayGemAnimation(new Vector3(540f, 960f, 0f), 0, true, () => completed++, false);
        Assert.True(Canvas.Enabled);
        // The two runs bracket the callback between 1.45 and 1.55 seconds, although zero gems were
        // asked for.
        _host.Run(1.45f);
        Assert.Equal(0, completed);
        _host.Run(0.1f);
        Assert.Equal(1, completed);
        Assert.True(Canvas.Enabled);
        _host.Run(0.5f);
        Assert.False(Canvas.Enabled);
        Assert.Empty(Gems.Transform.Children);
    }

    [Fact]
    public void At_most_thirty_gems_fly_each_lands_on_the_gem_counter_and_none_is_left()
    {
        var start = new Vector3(540f, 600f, 0f);
        Gems.PlayGemAnimation(start, 45, false, null, false);
        var lowest = float.MaxValue;
        var most = 0;
        // The count is sampled after each step because gems come and go within the flight. A
        // request for 45 must peak at exactly 30.
        for (var frame = 0; frame < 60; frame++)
        {
            _host.Step();
            most = Math.Max(most, Gems.Transform.ChildCount);
            foreach (var gem in Gems.Transform.Children)
                lowest = Math.Min(lowest, gem.Position.Y);
        }
        Assert.Equal(30, most);
        Assert.True(lowest >= start.Y - 0.01f, "without spreading, no gem falls below its start");

        _host.Run(1.2f);
        Assert.Empty(Gems.Transform.Children);
        Assert.Equal(TopBar.HardCurrencyIcon, Gems.Target);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_gems_only_play_shows_the_top_bar_with_nothing_but_the_gem_counter(bool showOnlyGem)
    {
        // Hidden first, so that a shown bar after the play can come from the play alone.
        TopBar.Hide();
        _host.Run(0.5f);
        Gems.PlayGemAnimation(new Vector3(540f, 960f, 0f), 3, true, null, showOnlyGem);
        _host.Step();
        Assert.Equal(showOnlyGem, TopBar.IsShown);
        Assert.Equal(!showOnlyGem, TopBar.m_softCurrenctHolder.Active);
        Assert.Equal(!showOnlyGem, TopBar.m_settingsGroup.Active);

        _host.Run(2.1f);
        Assert.False(TopBar.IsShown);
        // The bar hides first and its groups come back within the next 0.3 seconds, so the two are
        // checked apart.
        _host.Run(0.3f);
        Assert.True(TopBar.m_softCurrenctHolder.Active && TopBar.m_settingsGroup.Active);
    }

    [Fact]
    public void A_gems_only_play_leaves_hidden_the_settings_that_a_screen_had_hidden()
    {
        // The play must put back the state it found rather than switch both groups on.
        TopBar.SetSettingsGroup(false);
        Gems.PlayGemAnimation(new Vector3(540f, 960f, 0f), 3, true, null, showOnlyGem: true);
        _host.Run(2.5f);
        Assert.True(TopBar.m_softCurrenctHolder.Active);
        Assert.False(TopBar.m_settingsGroup.Active);
    }

    [Fact]
    public void A_second_controller_removes_itself()
    {
        var first = Gems;
        var second = FlyingGemsScreen.Build();
        Scene.Add(second.SceneObject);
        Assert.True(second.IsDestroyed);
        Assert.Same(first, ResourceAnimationController.Instance);
    }
}
