/*
 * Drives a headless host with presses, drags and taps and counts the button clicks that come of
 * them. The constructor lays a panel with a CanvasGroup over the canvas and puts a button on it
 * whose listener raises _clicks. Tests then lock, cover or replace parts of that scene and compare
 * the count. xUnit builds a new instance for each test, so the count starts at 0. The base class
 * asserts an empty error log on disposal, so a test that provokes an error has to clear the log
 * itself.
 */
using Ringside.Engine.Ui;

namespace Ringside.Engine.Tests.Ui;

public class PointerTests : UiStage
{
    /// <summary>
    /// The middle of the button, which spans x 100 to 300 and y 100 to 200.
    /// </summary>
    private static readonly Vector2 OnButton = new(200f, 150f);

    private readonly Button _button;
    private readonly CanvasGroup _group;
    private int _clicks;

    public PointerTests()
    {
        _group = Box(Root, 0f, 0f, 1080f, 1920f, "Panel").Add(new CanvasGroup());
        _button = ButtonOn(Box(_group.SceneObject, 100f, 100f, 200f, 100f, "Fight"), () => _clicks++);
    }

    [Fact]
    public void A_press_bubbles_to_the_nearest_handler_and_clicks_only_where_it_began()
    {
        var outerClicks = 0;
        ButtonOn(_group.SceneObject, () => outerClicks++);
        // This image has no handler of its own, so a press on it has to climb to the button.
        Box(_button.SceneObject, 0f, 0f, 200f, 100f).Add(new Image { RaycastTarget = true });

        Host.Press(OnButton);
        Assert.True(_button.IsPressed);
        // At x 260 the pointer is still on the button, so this release makes the one click. The
        // two drags that follow run between the button and the panel's own handler, and click
        // neither.
        Host.MoveTo(OnButton + new Vector2(60f, 0f));
        Host.Release();
        Host.Drag(OnButton, new(900f, 900f));
        Host.Drag(new(900f, 900f), OnButton);

        Assert.Equal((1, 0, false), (_clicks, outerClicks, _button.IsPressed));
    }

    [Fact]
    public void Only_raycast_targets_that_are_really_there_lie_under_the_pointer()
    {
        var cover = Box(Root, 0f, 0f, 400f, 400f).Add(new Image { Alpha = 0f });
        Assert.Same(_button.TargetGraphic, UiRaycast.Topmost(OnButton));
        Assert.Null(UiRaycast.Topmost(new(350f, 350f)));

        cover.RaycastTarget = true;
        // The list starts with an entry to show that All replaces old contents; appending would
        // leave cover in it twice.
        List<Graphic> hits = [cover];
        UiRaycast.All(OnButton, hits);
        Assert.Equal([cover, _button.TargetGraphic!], hits);

        cover.Transform.LocalEulerAngles = new(0f, 0f, 45f);
        // Turned about its middle at (200, 200), the square reaches 200 units along its own axes.
        // This point lies 190 * sqrt(2), about 269 units, along one of them and so misses, though
        // it is inside the unturned square.
        Assert.Null(UiRaycast.Topmost(new(390f, 390f)));
        cover.Transform.LocalScale = Vector3.Zero;
        _group.BlocksRaycasts = false;
        Assert.Null(UiRaycast.Topmost(OnButton));
    }

    [Theory]
    [InlineData("destroyed")]
    [InlineData("deactivated")]
    [InlineData("locked")]
    [InlineData("group locked")]
    [InlineData("covered")]
    [InlineData("focus lost")]
    [InlineData("dispatcher restarted")]
    public void A_press_that_is_interrupted_ends_without_a_click(string how)
    {
        Host.Press(OnButton);
        // csharpier-ignore
        switch (how)
        {
            case "destroyed": _button.SceneObject.Destroy(); break;
            case "deactivated": _button.SceneObject.Active = false; break;
            case "locked": _button.Interactable = false; break;
            case "group locked": _group.Interactable = false; break;
            case "covered": ButtonOn(Box(Root, 0f, 0f, 400f, 400f)); break;
            // Focus is back before the release, so the press must have been dropped when focus
            // went.
            case "focus lost": Host.SetFocus(false); Host.SetFocus(true); break;
            case "dispatcher restarted": Dispatcher.Enabled = false; Dispatcher.Enabled = true; break;
        }
        Host.Release();

        Assert.Equal((0, false), (_clicks, _button.IsPressed));
    }

    [Fact]
    public void A_button_that_unlocks_under_a_held_pointer_is_not_clicked()
    {
        _button.Interactable = false;
        Host.Press(OnButton);
        // The press met a locked button and was not taken, so unlocking before the release must
        // not complete it.
        _button.Interactable = true;
        Host.Release();

        Assert.Equal(0, _clicks);
    }

    [Fact]
    public void Listeners_changed_during_a_click_count_from_the_next_and_their_exceptions_are_logged()
    {
        // The first tap counts 1, swaps the listeners and still reaches the one adding 10, which
        // gives 11. The second tap finds only the throwing listener, so the count stays at 11 and
        // one error is logged.
        _button.Clicked += () =>
        {
            _button.RemoveAllListeners();
            _button.Clicked += () => throw new InvalidOperationException("Broken");
        };
        _button.Clicked += () => _clicks += 10;

        Host.Tap(_button);
        Host.Tap(_button);

        Assert.Equal(11, _clicks);
        Assert.Equal("Broken", Assert.Single(Host.Errors).Message);
        Host.ClearLog();
    }

    [Fact]
    public void A_real_click_can_be_replayed_on_what_lies_beneath()
    {
        var module = Dispatcher.SceneObject.Add(new TappingModule());
        var mask = Box(Root, 0f, 0f, 1080f, 1920f).Add(new CanvasGroup());
        var hole = ButtonOn(mask.SceneObject);
        var clicksInsideReplay = 0;
        hole.Clicked += () =>
        {
            // The mask has to stop blocking first, or the replayed tap would land on hole again.
            // Copying _clicks right after it shows that the replay finishes inside this listener.
            mask.BlocksRaycasts = false;
            module.Tap(OnButton);
            clicksInsideReplay = _clicks;
        };

        Host.Tap(OnButton);

        Assert.Equal((1, 1), (clicksInsideReplay, _clicks));
        Assert.False(_button.IsPressed || hole.IsPressed);
    }

    [Fact]
    public void One_dispatcher_works_at_a_time()
    {
        var second = Host.Add(new UiDispatcher());
        Host.Tap(OnButton);
        // Each tap so far is worth one click although two dispatchers exist. The last tap finds
        // one destroyed and the other disabled, so the total stays at 2.
        second.MakeCurrent();
        Assert.Same(second, UiDispatcher.Current);
        Host.Tap(OnButton);
        second.Destroy();
        Dispatcher.Enabled = false;
        Host.Tap(OnButton);

        Assert.Equal(2, _clicks);
    }

    [Fact]
    public void The_host_taps_a_partly_covered_button_by_its_label_and_names_what_covers_it_whole()
    {
        Box(_button.SceneObject, 0f, 0f, 200f, 100f).Add(new Label { Text = "FIGHT" });
        // Covers x 100 to 250 of the button, its middle included, which leaves only the right-hand
        // 50 units free to tap.
        var cover = Box(Root, 0f, 0f, 250f, 400f, "Popup").Add(new Image { RaycastTarget = true });

        Host.Tap("FIGHT");
        Assert.Equal(1, _clicks);

        cover.RectTransform.OffsetMax = new(400f);
        var refusal = Assert.Throws<InvalidOperationException>(() => Host.Tap(_button));
        Assert.Equal("Cannot tap Canvas/Panel/Fight: it is covered by Canvas/Popup.", refusal.Message);

        cover.Destroy();
        _group.Alpha = 0f;
        Assert.False(Host.CanTap(_button));
        Assert.Null(Host.FindLabel("FIGHT"));
    }

    [Fact]
    public void Tapping_makes_no_garbage() => Assert.Equal(0, GarbageOf(() => Host.Tap(OnButton)));

    private sealed class TappingModule : PointerModule
    {
        /// <summary>
        /// Press and release go through in one call, so a click is complete on return.
        /// </summary>
        public void Tap(Vector2 point) => Process(GetPointer(0, point), pressed: true, released: true);
    }
}
