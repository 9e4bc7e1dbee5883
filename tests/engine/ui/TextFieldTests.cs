/*
 * Types, pastes and taps into a TextField and checks its text, its caret and the events it raises.
 * The constructor builds a frame with an image, a text label and a placeholder, and records
 * EditEnded and Submitted in _events in the order they arrive. A test has to tap the field before
 * keys reach it, and Enter, Escape or a loss of focus ends the edit.
 */
using Ringside.Engine.Input;
using Ringside.Engine.Ui;

namespace Ringside.Engine.Tests.Ui;

public class TextFieldTests : UiStage
{
    private readonly TextField _field;
    private readonly List<string> _events = [];

    public TextFieldTests()
    {
        var frame = Box(Root, 100f, 100f, 500f, 80f);
        _field = frame.Add(
            new TextField
            {
                TargetGraphic = frame.Add(new Image()),
                TextLabel = Box(frame, 10f, 0f, 480f, 80f).Add(new Label { Alignment = TextAlignment.Left }),
                Placeholder = Box(frame, 10f, 0f, 480f, 80f).Add(new Label { Text = "Name" }),
            }
        );
        _field.EditEnded += text => _events.Add($"ended {text}");
        _field.Submitted += text => _events.Add($"submitted {text}");
    }

    [Fact]
    public void Typing_edits_at_the_caret_only_while_focused()
    {
        Host.Type("lost");
        Assert.NotNull(Host.FindLabel("Name"));

        Host.Tap(_field);
        // The field is still empty, so this must do nothing.
        Host.PressKeys(Key.Backspace);
        Host.Type("xRoky!");
        // Leaves "xRoky" with the caret before the y. The next Left moves it before the k, where
        // the c makes "xRocky", and Home with Delete takes off the x.
        Host.PressKeys(Key.Backspace, Key.Left);
        Host.PressKeys(Key.Left);
        Host.Type("c");
        Host.PressKeys(Key.Home, Key.Delete, Key.Enter);

        Assert.Equal(["ended Rocky", "submitted Rocky"], _events);
        Assert.Equal(["Rocky"], Host.VisibleLabels().Select(label => label.Text));
    }

    [Fact]
    public void A_paste_goes_where_the_press_put_the_caret_as_one_line_within_the_limit()
    {
        (_field.Text, _field.CharacterLimit) = ("Joe", 8);
        Application.Device.Clipboard.Text = "Big\r\n\U0001F94A Bad";

        // Left of the label, which starts at x 110, so the caret goes before the J.
        Host.Tap(new Vector2(105f, 140f));
        Host.PressKeys(Key.Control, Key.V);

        // Without its line break and surrogate pair the paste reads "Big Bad". "Joe" leaves room
        // for five of the eight characters, so "Big B" goes in.
        Assert.Equal("Big BJoe", _field.Text);
    }

    [Theory]
    [InlineData("press elsewhere", "Joey")]
    [InlineData("hidden", "Joey")]
    [InlineData("focus lost", "Joey")]
    [InlineData("escape", "Joe")]
    public void Leaving_the_field_ends_the_edit_once(string how, string text)
    {
        _field.Text = "Joe";
        Host.Tap(_field);
        // A second tap on the focused field must not end the edit, or _events would hold two
        // entries.
        Host.Tap(_field);
        Host.Type("y");
        // csharpier-ignore
        switch (how)
        {
            case "press elsewhere": Host.Tap(new Vector2(900f)); break;
            case "hidden": Root.Active = false; break;
            case "focus lost": Host.SetFocus(false); break;
            // Escape brings back the text from before the edit and still reports its end.
            case "escape": Host.PressKeys(Key.Escape); break;
        }
        Host.Type("z");

        Assert.Equal([$"ended {text}"], _events);
        Assert.Equal(text, _field.Text);
    }

    [Fact]
    public void Long_text_slides_to_keep_the_caret_in_view_and_a_waiting_field_makes_no_garbage()
    {
        Host.Tap(_field);
        Host.Type(new('W', 40));
        // The label spans x 110 to 590, so the caret is held at its right edge.
        Assert.Equal(590f, _field.TextLabel.Transform.Find("Caret")!.Position.X, 0.01f);
        Assert.Equal(0, GarbageOf(() => Host.Run(1.5f)));

        Host.PressKeys(Key.Enter);
        // Once the edit is over the label returns to its place and shows the text from its start.
        Assert.Equal(110f, _field.TextLabel.RectTransform.WorldBounds.X, 0.01f);
    }
}
