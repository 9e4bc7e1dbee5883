/*
 * Checks which taps reach the device's vibrator or a mouse over local HTTP. Vibrations are read
 * from the headless platform's record, and mouse requests from a loopback server that keeps each
 * path and body.
 */
using _game.Scripts.Haptics;
using Ringside.Engine.Platform;

namespace Ringside.Game.Tests.Foundation;

public class HapticsTests
{
    /// <summary>
    /// An API level of 25 gives no amplitude, while 26, or a system name without a level, gives
    /// 255.
    /// </summary>
    [Theory]
    [InlineData("Android OS 7.1 / API-25 (N2G47H)", null)]
    [InlineData("Android OS 8.0 / API-26 (OPR6)", 255)]
    [InlineData("Linux", 255)]
    public void A_tap_needs_both_switches_and_has_a_strength_only_on_a_recent_system(string system, int? amplitude)
    {
        var options = new HostOptions();
        using var host = new HeadlessHost(options with { Facts = options.Facts with { OperatingSystem = system } });

        // Light comes before the first switch is on and Medium after the second is off, so Heavy
        // alone gets through.
        TapticZorv.Light();
        Taptic.tapticOn = true;
        TapticZorv.Heavy();
        TapticZorv.SetEnabled(false);
        TapticZorv.Medium();

        Assert.Equal(new Vibration(80, amplitude), Assert.Single(host.Platform.Vibrations));
    }

    [Fact]
    public void The_mouse_bridge_binds_three_events_and_drops_taps_that_come_too_fast()
    {
        using var server = new LoopbackServer();
        using var host = new HeadlessHost();
        host.Invoke(() => TapticZorv.ConnectMouse(new Uri(server.Url).Authority));
        host.RunUntil(() => server.Requests.Count == 3);

        host.Invoke(() => TapticZorv.SendEvent("light"));
        host.Invoke(() => TapticZorv.SendEvent("heavy"));
        host.RunUntil(() => server.Requests.Count == 4);
        // The extra time would let a request for the heavy tap arrive, so that the count of four
        // proves it was dropped.
        host.Run(0.2f);

        Assert.Equal([.. Enumerable.Repeat("/bind_game_event", 3), "/game_event"], server.Requests.Select(r => r.Path));
        Assert.Equal("""{"game":"ZORV","event":"LIGHT","data":{"value":1}}""", server.Requests[3].Body);
    }
}
