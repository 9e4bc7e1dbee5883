/*
 * Tests the currency counters of the top bar against the store in a started headless game.
 * Payments go through AddResource and the tests read the labels, which follow the store unless
 * updates are frozen. The icon test also runs host time to follow the jump that a payment sets
 * off.
 */
using _game.Scripts.Interfaces.Resource;
using _game.Scripts.Manager;
using _game.Scripts.Ui;
using Ringside.Game.Tests.Foundation;

namespace Ringside.Game.Tests.Fight;

public sealed class TopBarTests : IDisposable
{
    private readonly HeadlessHost _host = ShippedGame.Start();

    private static TopBarCanvasController Bar => SimpleUiFactory.Get<TopBarCanvasController>();

    private static ResourceManager Store => ResourceManager.Instance;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Freezes_and_resumes_leave_one_subscription_and_a_resume_shows_what_was_paid_meanwhile()
    {
        Bar.FreezeCurrencyUpdate();
        Bar.FreezeCurrencyUpdate();
        Store.AddResource(1500, ResourceType.Soft, SourceType.Default);
        // The store already holds 1500, but the frozen label keeps its old text.
        Assert.Equal("0", Bar.m_softCurrencyText.Text);

        Bar.ContinueCurrencyUpdate();
        Bar.ContinueCurrencyUpdate();
        // Nothing runs between resume and check, so resuming must itself read the balance and not
        // wait for the next payment.
        Assert.Equal("1.5K", Bar.m_softCurrencyText.Text.Replace(',', '.'));

        // Had the second resume subscribed again, one freeze would leave the counter following.
        Bar.FreezeCurrencyUpdate();
        Store.AddResource(1000, ResourceType.Soft, SourceType.Default);
        Assert.Equal("1.5K", Bar.m_softCurrencyText.Text.Replace(',', '.'));
    }

    [Fact]
    public void An_icon_jumps_from_its_rest_and_a_second_change_restarts_the_jump_from_the_top()
    {
        var icon = Bar.m_hardCurrencyIcon;
        // A second of waiting lets the icon come to rest before its height is noted.
        _host.Run(1f);
        var rest = icon.LocalPosition.Y;

        Store.AddResource(5, ResourceType.Hard, SourceType.Default);
        _host.Run(Bar.m_iconJumpDuration * 0.5f);
        // The jump peaks halfway through its duration, and m_iconJumpPosition is the height
        // reached there, not an offset from the rest.
        Assert.Equal(Bar.m_iconJumpPosition, icon.LocalPosition.Y, 1f);
        Assert.True(Bar.m_iconJumpPosition > rest);

        Store.AddResource(5, ResourceType.Hard, SourceType.Default);
        _host.Step();
        Assert.True(icon.LocalPosition.Y < Bar.m_iconJumpPosition);
        _host.Run(1f);
        // The height is compared without tolerance: the second jump began in mid-air, yet must end
        // on the first rest and not where it started. The text adds up both payments of 5.
        Assert.Equal((rest, "10"), (icon.LocalPosition.Y, Bar.m_hardCurrencyText.Text));
    }

    [Fact]
    public void A_bag_leaves_both_counters_alone()
    {
        Store.AddResource(7, ResourceType.Hard, SourceType.Default);
        // A bag is paid under a string name instead of a ResourceType; the 7 paid before shows
        // that the hard counter keeps its value.
        Store.AddResource(1, "small_bag", SourceType.Default);
        Assert.Equal(("0", "7"), (Bar.m_softCurrencyText.Text, Bar.m_hardCurrencyText.Text));
    }
}
