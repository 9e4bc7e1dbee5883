/*
 * Checks the typed-out text, the counting numbers, the separators of a radial image and the
 * growing fill bar. The text tests share one label, created empty before each test, and a counter
 * of finished typings. While a text is typed, a transparency tag stands in front of the part not
 * yet shown, so the label's text tells how far the typing has come. The host runs the time, and
 * the tests read label, children or size afterwards.
 */
using _game.WyrPackages.com.zorvane.customcomponents;
using Ringside.Content.Kit;
using Ringside.Content.Theme;
using Ringside.Engine.Ui;

namespace Ringside.Game.Tests.Foundation;

public sealed class TextAndImageTests : CanvasStage
{
    private readonly ZorvText _label;
    /// <summary>
    /// Counts the finish actions that ran. One test adds 10 for an action that must not run, so
    /// that it would stand out from the expected 1.
    /// </summary>
    private int _finishes;

    public TextAndImageTests() => _label = Root.AddLabel(Middle, "", Typography.Body);

    [Fact]
    public void Typing_pauses_at_punctuation_even_while_game_time_stands_still()
    {
        Clock.TimeScale = 0f;
        _label.TypeText("a,b.c!", () => _finishes++);
        List<string> frames = [];
        // The limit of 100 frames ends the loop if typing does not go on at time scale 0; the
        // comparison below then fails instead of the test hanging.
        while (_finishes == 0 && frames.Count < 100)
        {
            frames.Add(_label.Text.Replace("<alpha=#00>", "|"));
            Host.Step();
        }

        // Counts the frames for which a text stood and divides by 4 in whole numbers. Up to 3
        // frames become 0, which is an ordinary letter; the comma comes out as 1 and the full stop
        // as 2.
        var shown = frames.CountBy(text => text).Select(each => (each.Key, Pause: each.Value / 4));
        Assert.Equal([("a|,b.c!", 0), ("a,|b.c!", 1), ("a,b|.c!", 0), ("a,b.|c!", 2), ("a,b.c|!", 0)], shown);
        Assert.Equal("a,b.c!", _label.Text);
    }

    /// <summary>
    /// In the second case the style tags vanish from the part to come, while in the first the plain
    /// bold tags stay. In the third the leading tag is a step of its own, and the lone &gt; is kept
    /// as text.
    /// </summary>
    [Theory]
    [InlineData("a<b>c</b>", "a<alpha=#00><b>c</b>")]
    [InlineData("a<style=\"Bold\">c</style>", "a<alpha=#00>c")]
    [InlineData("<b>a></b>", "<b><alpha=#00>a></b>")]
    public void Later_tags_are_dropped_only_from_a_text_with_a_colouring_style(string text, string firstStep)
    {
        _label.TypeText(text, () => _finishes++);
        Assert.Equal(firstStep, _label.Text);

        // Finishing early shows the whole text, tags included, but does not call the finish
        // action, not even a second later.
        _label.FinishTypeText();
        Host.Run(1f);
        Assert.Equal((text, 0), (_label.Text, _finishes));
    }

    [Fact]
    public void A_second_text_stops_the_first_also_when_a_finish_action_started_that()
    {
        // Neither this action's long text nor its 10 may be left at the end: the label shows "ok"
        // and one finish is counted.
        _label.TypeText("a", () => _label.TypeText("a long text that is cut short", () => _finishes += 10));
        _label.TypeText("ok", () => _finishes++);
        Host.Run(1f);

        Assert.Equal(("ok", 1), (_label.Text, _finishes));
    }

    /// <summary>
    /// The count slows towards its end and has covered three quarters at half time: 400 + 0.75 x
    /// 100 = 475. "1.2K" is not a plain number, so that count starts at zero: 0.75 x 500 = 375.
    /// </summary>
    [Theory]
    [InlineData("400", 475)]
    [InlineData("1.2K", 375)]
    public void A_number_counts_from_the_one_shown_or_else_from_zero(string shown, int halfway)
    {
        _label.Text = shown;
        _label.WriteNumbers(500, 1f);
        Host.Run(0.5f);
        Assert.InRange(int.Parse(_label.Text), halfway - 10, halfway + 10);
        Host.Run(0.6f);
        Assert.Equal("500", _label.Text);
    }

    [Fact]
    public void Only_a_radial_fill_gets_separators()
    {
        Template separator = new(() => Elements.NewRoot("Separator", At.Top(4f, 40f)).SceneObject);
        var image = Root.AddImage(Middle, null);
        // Called before the image has a radial fill, so it adds nothing. If it did, more than four
        // children would be found below.
        image.InitSeparators(separator, 4);
        image.FillMethod = FillMethod.Radial360;
        image.InitSeparators(separator, 4);

        // Four separators stand 360 / 4 = 90 degrees apart. They go round by negative angles, so
        // -90 reads as 270.
        Assert.Equal(
            [0f, 270f, 180f, 90f],
            image.Transform.Children.Select(each => MathF.Round(each.LocalEulerAngles.Z))
        );
        Assert.All(image.Transform.Children, each => Assert.Equal(Vector3.Zero, each.LocalPosition));
    }

    /// <summary>
    /// Half way between 20 and 100 is 20 + 0.5 x 80 = 60. An amount above 1 is held at the larger
    /// size and does not overshoot to 140.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 60f)]
    [InlineData(1.5f, 100f)]
    public void A_growing_fill_stays_between_its_two_sizes(float amount, float width)
    {
        var bar = Root.AddBox(Middle, "Bar")
            .Add(new ZorvImageSizeDeltaFillBar { Min = new(20f), Max = new(100f, 20f) });
        bar.SetFillAmount(amount);
        Assert.Equal(new(width, 20f), bar.RectTransform.Rect.Size);
    }
}
