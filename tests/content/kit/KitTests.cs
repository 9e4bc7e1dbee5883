/*
 * Puts buttons, popups and plain boxes on one canvas and checks their bounds and their answer to
 * simulated presses and taps. A test calls Show once, which brings the dispatcher and the canvas
 * into the scene and steps, and only then reads bounds or sends input. The expected numbers are
 * for a screen 1080 wide and 1920 high, with the origin at the bottom left and Y pointing up.
 */
using Ringside.Content.Kit;
using Ringside.Content.Theme;
using Ringside.Engine.Ui;

namespace Ringside.Content.Tests.Kit;

public sealed class KitTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly RectTransform _canvas = Elements.NewCanvas("Screen");

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The first case ends 30 short of the right edge and 20 below the top, so X is 1080 - 30 - 200
    /// = 850 and Y is 1920 - 20 - 100 = 1800. In the second the pivot changes but the bounds do
    /// not. The last takes its margins as left, top, right, bottom: 1080 - 10 - 30 = 1040 wide and
    /// 1920 - 20 - 40 = 1860 high.
    /// </summary>
    [Fact]
    public void Places_lie_where_they_say()
    {
        Show();
        (Place, Rect)[] cases =
        [
            (At.TopRight(200f, 100f).Left(30f).Down(20f), new(850f, 1800f, 200f, 100f)),
            (At.Bottom(200f, 100f).Up(50f).Pivoted(0f, 1f), new(440f, 50f, 200f, 100f)),
            (At.AcrossTop(100f, margin: 40f), new(40f, 1820f, 1000f, 100f)),
            (At.Fill(10f, 20f, 30f, 40f), new(10f, 40f, 1040f, 1860f)),
        ];
        foreach (var (place, bounds) in cases)
            Assert.Equal(bounds, _canvas.AddBox(place, "Box").WorldBounds);
    }

    [Fact]
    public void A_button_shrinks_while_held_and_ends_grey_when_its_click_disables_it()
    {
        var buy = _canvas.AddButton(At.Center(400f, 150f), Sprites.GreenButton, "BUY");
        buy.Button.AddListener(null, deactivateAfterClick: true);
        var cover = buy.Root.SceneObject.Require<ButtonLook>().Cover!;
        Show();
        var rest = buy.Root.WorldBounds;
        Assert.False(cover.Enabled);

        // On the very edge, which the face leaves as it shrinks.
        _host.Press(new(540f, buy.Root.WorldBounds.Max.Y - 1f));
        _host.Run(0.3f);
        // Losing more than 2 in height takes more than 1 off the top, so the pointer, pressed 1
        // below the edge, is now outside the face. The release must count as a click all the same,
        // or the button would not end disabled.
        Assert.True(buy.Root.WorldBounds.Height < rest.Height - 2f);
        _host.Release();
        _host.Run(0.3f);

        Assert.Equal(rest, buy.Root.WorldBounds);
        Assert.True(cover is { Enabled: true, Alpha: 1f });
    }

    [Fact]
    public void A_long_price_shrinks_to_stay_on_its_button_beside_its_icon()
    {
        var buy = _canvas.AddButton(At.Center(300f, 140f), Sprites.GreenButton, "5", Icons.Gem);
        Show();
        // Taken while the label is still short, to show later that the long text shrinks itself
        // and not the icon.
        var iconWidth = buy.Icon.RectTransform.Rect.Width;
        buy.Label.Text = "123456789";
        _host.Step();

        var text = buy.Label.RectTransform.WorldBounds;
        Assert.False(buy.Label.Overflows);
        // Only the lower bound can fail here: the text must start to the right of the icon.
        Assert.InRange(text.X, buy.Icon.RectTransform.WorldBounds.Max.X, text.Max.X);
        Assert.True(text.Max.X < buy.Root.WorldBounds.Max.X);
        Assert.Equal(iconWidth, buy.Icon.RectTransform.Rect.Width);
    }

    [Fact]
    public void Only_a_tap_beside_a_popup_reaches_its_backdrop()
    {
        var popup = _canvas.AddPopup(At.Center(900f, 800f), "TITLE");
        var taps = 0;
        popup.Backdrop.AddListener(() => taps++);
        Show();

        // Taps on the body and on the close button must not count. The popup is 800 high around
        // the middle, from Y 560 to 1360, so the later tap at Y 200 falls below it.
        _host.Tap(popup.Body.WorldBounds.Center);
        _host.Tap(popup.Close);
        Assert.Equal(0, taps);
        _host.Tap(new Vector2(540f, 200f));
        Assert.Equal(1, taps);
    }

    private void Show()
    {
        _host.Add(new UiDispatcher());
        Scene.Add(_canvas.SceneObject);
        _host.Step();
    }
}
