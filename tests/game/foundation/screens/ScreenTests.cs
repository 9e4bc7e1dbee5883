/*
 * Checks how screens derived from UiController are shown, hidden and looked up through
 * SimpleUiFactory. The constructor puts a Menu and a Shop on the canvas of CanvasStage and only
 * then initializes the factory, which searches for screens at that moment. Callbacks and events
 * write to one shared list, so the tests can compare their order; Menu also notes its hooks. Fades
 * need frames, so a test runs the host after a call to let one finish or cuts it short on purpose.
 */
using _game.Scripts.Ui;
using Ringside.Content.Kit;
using Ringside.Content.Theme;
using Ringside.Engine.Ui;

namespace Ringside.Game.Tests.Foundation;

public sealed class ScreenTests : CanvasStage
{
    /// <summary>
    /// Running the host this long has to be enough for a fade to complete.
    /// </summary>
    private const float Fade = 0.35f;

    private readonly List<string> _calls = [];
    private readonly Menu _menu;
    private readonly Shop _shop;

    public ScreenTests()
    {
        (_menu, _shop) = (Add(new Menu()), Add(new Shop()));
        SimpleUiFactory.Initialize();
        _menu.OnShown += () => _calls.Add("shown");
        _menu.OnHidden += () => _calls.Add($"hidden at {_menu.Transform.SiblingIndex}");
    }

    [Fact]
    public void A_screen_shown_twice_needs_two_hides_and_then_lies_where_it_began()
    {
        _menu.Show();
        _shop.Show();
        _menu.Show(() => _calls.Add("second show"));
        // The second show brings the menu back in front of the shop, which had covered it.
        Assert.Equal(1, _menu.Transform.SiblingIndex);
        Host.Run(Fade);

        // Only undoes one of the two shows: the menu stays up, and this callback is not called.
        _menu.Hide(() => _calls.Add("first hide"));
        Host.Run(Fade);
        Assert.True(SimpleUiFactory.IsShown<Menu>());

        _menu.Hide(() => _calls.Add($"second hide at {_menu.Transform.SiblingIndex}, canvas {_menu.Canvas.Enabled}"));
        // The flag falls as soon as the hide begins, before the fade has run.
        Assert.False(_menu.IsShown);
        Host.Run(Fade);
        _menu.Hide(() => _calls.Add("third hide"));
        Host.Run(Fade);

        // The hide callback comes with the canvas already off but the menu still at index 1; the
        // hidden event follows once it is back at 0.
        Assert.Equal(["second show", "shown", "second hide at 1, canvas False", "hidden at 0"], _calls);
        // OnShow runs before the flag is set, hence False the first time. OnHide runs even for
        // hides that change nothing.
        Assert.Equal(["initialize", "show False", "show True", "hide", "hide", "hide"], _menu.Hooks);
    }

    [Fact]
    public void An_interrupted_fade_never_calls_back()
    {
        _menu.Show(() => _calls.Add("show"));
        Host.Run(0.1f);
        _menu.Hide(() => _calls.Add("hide"));
        Host.Run(0.1f);
        _menu.Show();
        Host.Run(Fade);

        // The callbacks of the cut-off show and hide are dropped for good, and the event comes
        // once, from the show that finished.
        Assert.Equal(["shown"], _calls);
        Assert.True(_menu.Canvas.Enabled);
        Assert.Equal(1f, _menu.SceneObject.Require<CanvasGroup>().Alpha);
    }

    [Fact]
    public void While_it_fades_a_screen_neither_answers_nor_lets_the_pointer_through()
    {
        var under = _shop.RectTransform.AddButton(Middle, Sprites.BlueButton).Button;
        var over = _menu.RectTransform.AddButton(Middle, Sprites.BlueButton).Button;
        _shop.Show();

        List<(bool Under, bool Over)> reach = [];
        foreach (var change in (Action[])[_menu.Show, _menu.Hide])
        {
            change();
            Host.Run(0.1f);
            reach.Add((Host.CanTap(under), Host.CanTap(over)));
            Host.Run(Fade);
            reach.Add((Host.CanTap(under), Host.CanTap(over)));
        }
        // The pairs are taken during the show, after it, during the hide and after it. The lower
        // button is reachable only in the last.
        Assert.Equal([(false, false), (false, true), (false, false), (true, false)], reach);
    }

    [Fact]
    public void Start_up_finds_inactive_screens_and_keeps_the_first_of_a_type()
    {
        var (twin, sleeper) = (Add(new Menu()), Add(new Sleeper()));
        sleeper.SceneObject.Active = false;
        SimpleUiFactory.Initialize();

        Assert.Same(_menu, SimpleUiFactory.Get<Menu>());
        Assert.Same(sleeper, SimpleUiFactory.Get<Sleeper>());
        // The second menu is still initialized, although the factory hands out the first.
        Assert.Equal(["initialize"], twin.Hooks);
    }

    [Fact]
    public void A_type_without_a_screen_is_remembered_as_missing_and_only_logged()
    {
        // This failed lookup is what gets remembered, so the screen added next stays unknown to
        // the factory and cannot be shown.
        Assert.Null(SimpleUiFactory.Get<Sleeper>());
        var late = Add(new Sleeper());
        late.Show();
        late.Hide();

        Assert.False(SimpleUiFactory.IsShown<Sleeper>());
        Assert.False(late.Canvas.Enabled);
        Assert.Equal(3, Host.Errors.Count(error => error.Message.Contains(nameof(Sleeper))));
        // The errors are expected here, and CanvasStage would otherwise fail the test on disposal.
        Host.ClearLog();
    }

    private T Add<T>(T screen)
        where T : UiController
    {
        Root.SceneObject.AddChild(Elements.NewScreen(typeof(T).Name).Add(screen).SceneObject);
        return screen;
    }

    private sealed class Menu : UiController
    {
        public List<string> Hooks { get; } = [];

        protected override void OnInitialize() => Hooks.Add("initialize");

        protected override void OnShow() => Hooks.Add($"show {IsShown}");

        protected override void OnHide() => Hooks.Add("hide");
    }

    private sealed class Shop : UiController;

    private sealed class Sleeper : UiController;
}
