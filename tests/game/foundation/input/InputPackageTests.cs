/*
 * Feeds pointer movements to the input manager and to the two touch sticks, and checks the events
 * or offsets that result. The manager is added to the host and told of by its static events, while
 * a stick is updated by hand after each pointer change.
 */
using _game.Scripts.ZorvInput;
using InputManager.Runtime;

namespace Ringside.Game.Tests.Foundation;

public class InputPackageTests
{
    [Fact]
    public void Swipes_and_double_clicks_are_told_from_slow_moves_and_single_taps()
    {
        using var host = new HeadlessHost();
        host.Add(new ZorvInputManager());
        List<string> heard = [];
        ZorvInputManager.OnSwipe += movement => heard.Add($"swipe {movement.X}");
        ZorvInputManager.OnDoubleClick += _ => heard.Add("double");
        ZorvInputManager.OnUp += _ => heard.Add("up");

        host.Press(Vector2.Zero);
        // A move of 100 is not a swipe, but the next one, of 101, is.
        host.MoveTo(new(100f, 0f));
        host.MoveTo(new(201f, 0f));
        host.Release();
        // The pause keeps the swipe's release from pairing with the first tap as a double click.
        host.Run(0.3f);
        host.Tap(Vector2.Zero);
        host.Tap(Vector2.Zero);
        host.Press(Vector2.Zero);
        ZorvInputManager.SetInputActive(false);
        host.Release();

        Assert.Equal(["swipe 101", "up", "up", "up", "double", "up"], heard);
    }

    /// <summary>
    /// With the pointer at 150 the free stick keeps an offset of 100 and pulls its origin to 50;
    /// the locked one keeps origin 0 and reports the full 150.
    /// </summary>
    [Theory]
    [InlineData(true, 100f, 50f)]
    [InlineData(false, 150f, 0f)]
    public void Only_a_free_stick_drags_its_origin_along(bool isFree, float offset, float origin)
    {
        using var host = new HeadlessHost();
        InputModule stick = isFree ? new FreeTouchInputModule() : new LockedTouchInputModule();

        host.Press(Vector2.Zero);
        stick.Update();
        host.MoveTo(new(150f, 0f));
        stick.Update();

        Assert.Equal((offset, origin, Vector2.UnitX), (stick.Offset.X, stick.DownPosition.X, stick.NormalizedOffset));
    }
}
