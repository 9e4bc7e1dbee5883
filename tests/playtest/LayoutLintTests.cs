/*
 * Runs the layout lint over small screens built in code and looks at the faults it reports. Each
 * entry of Screens fills an empty canvas, and the theory picks one by its description, together
 * with a piece of the expected message or null for a screen that must pass. A description without
 * an entry throws at the lookup, so the two lists must agree word for word.
 */
using Ringside.Content.Kit;
using Ringside.Content.Theme;
using Ringside.Engine.Ui;

namespace Ringside.Playtest.Tests;

/// <summary>The rules of the layout lint, each on a small screen made to break it or to pass.</summary>
public sealed class LayoutLintTests
{
    private static readonly Dictionary<string, Action<RectTransform>> Screens = new()
    {
        ["two buttons that overlap"] = screen =>
        {
            screen.AddButton(At.Center(300f, 140f), Sprites.GreenButton, "ONE");
            // Both buttons are 300 by 140, so a shift of 200 and 60 leaves a shared area of 100 by
            // 80.
            screen.AddButton(At.Center(300f, 140f).Right(200f).Up(60f), Sprites.RedButton, "TWO");
        },
        ["buttons on a popup over another"] = screen =>
        {
            // This button lies wholly under the popup, so the one on the popup is no clash.
            screen.AddButton(At.Center(300f, 140f), Sprites.GreenButton, "UNDER");
            var popup = screen.AddPopup(At.Center(800f, 900f), "TITLE");
            popup.Body.AddButton(At.Bottom(300f, 140f), Sprites.GreenButton, "OK");
        },
        ["a badge over another's bar"] = screen =>
        {
            var bar = screen.AddImage(At.Center(600f, 60f), null, Palette.Green);
            (bar.Type, bar.FillAmount) = (ImageType.Filled, 0.4f);
            // The bar reaches 300 to the right of the centre and the badge covers 190 to 310, so
            // it hides the bar's end. Its separate holder makes it no part of the bar.
            screen.AddBox(At.Center(120f, 120f).Right(250f), "Holder").AddBadge(At.Fill(), "3", Palette.Red);
        },
        ["a button's own badge"] = screen =>
        {
            var button = screen.AddButton(At.Center(300f, 140f), Sprites.GreenButton, "OPEN");
            // Added under the button's own root, which is what sets it apart from a badge that
            // covers a stranger.
            button.Root.AddBadge(At.TopRight(70f, 70f), "2", Palette.Red);
        },
        ["red on red"] = screen =>
            screen
                .AddImage(At.Center(500f, 120f), null, Palette.Red)
                .RectTransform.AddLabel(
                    At.Fill(),
                    "Ultimate",
                    new TextLook(60f) { IsOutlined = false }.In(Palette.Red)
                ),
        ["white on red"] = screen =>
            screen
                .AddImage(At.Center(500f, 120f), null, Palette.Red)
                .RectTransform.AddLabel(At.Fill(), "Ultimate", new TextLook(60f) { IsOutlined = false }),
        ["a text too long for its box"] = screen =>
            screen.AddLabel(At.Center(200f, 60f), "A NAME FAR TOO LONG", new TextLook(60f)).AutoSize = false,
    };

    [Theory]
    [InlineData("two buttons that overlap", "overlaps")]
    [InlineData("buttons on a popup over another", null)]
    [InlineData("a badge over another's bar", "covers the bar")]
    [InlineData("a button's own badge", null)]
    [InlineData("red on red", "hard to read")]
    [InlineData("white on red", null)]
    [InlineData("a text too long for its box", "leaves its box")]
    public void A_screen_is_faulted_for_what_a_player_would_see_as_broken(string screen, string? fault)
    {
        using var host = new HeadlessHost();
        var canvas = Elements.NewCanvas("Screen");
        Screens[screen](canvas);
        host.Add(new UiDispatcher());
        Scene.Add(canvas.SceneObject);
        // One step is run with the canvas in the scene before the lint reads the host.
        host.Step();

        var faults = LayoutLint.Check(host);

        // Null demands that no fault at all is reported, while an expected fault may come along
        // with others.
        if (fault is null)
            Assert.Empty(faults);
        else
            Assert.Contains(faults, each => each.Contains(fault, StringComparison.Ordinal));
    }
}
