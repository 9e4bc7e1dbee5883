/*
 * Drags, flings and turns the wheel over a ScrollView and compares its Offset. The window is 600
 * high and the content 3000, so the offset rests between 0 and 2400. A button fills the content,
 * and its _clicks tell whether a gesture was taken as a tap or as scrolling.
 */
using Ringside.Engine.Ui;

namespace Ringside.Engine.Tests.Ui;

public class ScrollViewTests : UiStage
{
    private readonly ScrollView _view;
    private readonly SceneObject _content;
    private readonly Button _button;
    private int _clicks;

    public ScrollViewTests()
    {
        var window = Box(Root, 0f, 500f, 600f, 600f);
        _content = Box(window, 0f, 0f, 600f, 3000f);
        _button = ButtonOn(_content, () => _clicks++);
        _view = window.Add(new ScrollView { Content = (RectTransform)_content.Transform });
        Host.Step();
    }

    [Fact]
    public void A_drag_is_not_a_tap()
    {
        // Ten units are too few to count as a drag, so the button is clicked and nothing scrolls.
        Host.DragBy(_view, new(0f, 10f));
        Assert.Equal((1, 0f), (_clicks, _view.Offset.Y));

        Host.Press(new(300f, 600f));
        Host.MoveTo(new(380f, 800f));
        Assert.False(_button.IsPressed);
        // The 80 units sideways are ignored and the 200 upwards followed exactly, which lifts the
        // content's top from 1100 to 1300.
        Assert.Equal(new(0f, 200f), _view.Offset);
        Assert.Equal(new(600f, 1300f), BoundsOf(_content).Max);
        Host.Release();
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void A_fling_coasts_until_a_press_catches_it_without_clicking()
    {
        Host.DragBy(_view, new(0f, 300f), fling: true);
        Host.Run(0.2f);
        // This tap only stops the coasting; the equal offset one second later shows that no speed
        // is left.
        Host.Tap(_view);
        var caughtAt = _view.Offset.Y;
        Host.Run(1f);

        Assert.InRange(caughtAt, 400f, 600f);
        Assert.Equal((0, caughtAt), (_clicks, _view.Offset.Y));
    }

    [Fact]
    public void It_stretches_beyond_its_ends_and_springs_back_also_while_the_game_is_paused()
    {
        Clock.TimeScale = 0f;
        Host.DragBy(_view, new(0f, -400f));
        // The content gives way by less than the 400 units dragged, as it resists beyond its end.
        Assert.InRange(_view.Offset.Y, -250f, -50f);
        Host.Run(1f);
        Assert.Equal(0f, _view.Offset.Y);

        _view.Offset = new(0f, 2000f);
        // The drag alone would reach 2350, so it takes the fling to carry the content past 2400
        // and make it spring back.
        Host.DragBy(_view, new(0f, 350f), seconds: 0.05f, fling: true);
        Host.Run(2f);
        Assert.Equal(2400f, _view.Offset.Y);
    }

    [Fact]
    public void Wheel_and_drag_obey_the_switches()
    {
        Host.TurnWheel(_view, -100f);
        Host.Run(1f);
        Assert.Equal(2400f, _view.Offset.Y);

        foreach (var (enabled, vertical) in new[] { (true, false), (false, true) })
        {
            (_view.Enabled, _view.Vertical) = (enabled, vertical);
            // Both gestures lead away from the end at 2400, so the limit cannot hide a movement
            // that should not happen.
            Host.TurnWheel(_view, 3f);
            Host.DragBy(_view, new(0f, -200f));
            Assert.Equal(2400f, _view.Offset.Y);
        }
    }
}
