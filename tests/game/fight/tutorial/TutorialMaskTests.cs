/*
 * Checks the tutorial mask in the running game: where its holes lie, who receives a tap, and what
 * is left once it hides. The constructor adds a canvas with one button that counts its clicks, and
 * most tests cut their holes over that button. Some set the mask up directly, others use Provide
 * to install steps made by Press and let the tutorial manager run them. The click count and the
 * saved step index together show whether one tap did both its jobs. The pointing arrow and the
 * input module have a test each.
 */
using _game.Scripts.Tutorial;
using _game.Scripts.Ui;
using _game.Scripts.Ui.IdSystem;
using _game.WyrPackages.com.zorvane.customcomponents;
using Ringside.Content.Kit;
using Ringside.Content.Theme;
using Ringside.Engine.Storage;
using Ringside.Engine.Ui;
using Ringside.Game.Tests.Foundation;

namespace Ringside.Game.Tests.Fight;

public sealed class TutorialMaskTests : IDisposable
{
    private const string Key = "ShopButtonTutorialIndex";

    /// <summary>
    /// Field initialisers run from top to bottom, so the game is up before the canvas below is
    /// made.
    /// </summary>
    private readonly HeadlessHost _host = ShippedGame.Start();
    private readonly RectTransform _canvas = Elements.NewCanvas("Test");
    private readonly ZorvButton _button;
    private int _clicks;

    public TutorialMaskTests()
    {
        _button = _canvas.AddButton(At.TopLeft(200f, 80f).Right(300f).Down(900f), Sprites.GreenButton, "GO").Button;
        _button.AddListener(() => _clicks++);
        Scene.Add(_canvas.SceneObject);
        // One step lets the new canvas settle before a test measures or taps it.
        _host.Step();
    }

    private static MaskController Mask => SimpleUiFactory.Get<MaskController>();

    private static TutorialManager Runner => TutorialManager.Instance;

    public void Dispose()
    {
        var errors = _host.Errors;
        _host.Dispose();
        Assert.Empty(errors);
    }

    [Fact]
    public void A_hole_is_lit_by_a_soft_shape_past_its_edges_that_breathes_while_only_its_rectangle_takes_taps()
    {
        Mask.Show();
        Mask.Initialize(new MaskData { HoleDataList = [new ButtonData(_button.RectTransform, new(20f, 20f))] });
        _host.Step();

        var hole = Mask.Holes[0];
        var lit = hole.SceneObject.GetAllInChildren<Image>().Where(image => image.Enabled).ToList();
        // The hole's own image is off and exactly one image beneath it is on, so the visible light
        // is separate from the area that takes taps.
        Assert.DoesNotContain(hole, lit);
        var light = Assert.Single(lit);
        Assert.Same(Sprites.Spotlight, light.Sprite);
        var (shape, input) = (light.RectTransform.WorldBounds, Mask.InputTargets[0].RectTransform.WorldBounds);
        Assert.Equal(hole.RectTransform.WorldBounds, input);
        // The light must reach more than 20 units wider than the input area, so its soft edge
        // falls outside the part that can be tapped.
        Assert.True(shape.Contains(input.Min) && shape.Contains(input.Max) && shape.Width > input.Width + 20f);

        var scale = light.Transform.LocalScale;
        _host.Run(0.4f);
        Assert.NotEqual(scale, light.Transform.LocalScale);
        // Only the light's scale has changed; an input area that grew and shrank with it would
        // make taps near the edge unreliable.
        Assert.Equal(input, Mask.InputTargets[0].RectTransform.WorldBounds);
    }

    [Fact]
    public void A_hole_covers_its_target_grown_about_the_middle_whatever_the_target_is_anchored_by()
    {
        // This box fills its holder through its anchors, whereas the button has a fixed size, so
        // the two cover both ways of placing a target.
        var stretched = _canvas.AddBox(At.Center(300f, 120f), "Holder").AddBox(At.Fill(), "Stretched");
        Mask.Show();
        Mask.Initialize(
            new MaskData
            {
                HoleDataList = [new ButtonData(_button.RectTransform, new(20f, 20f)), new(stretched, Vector2.Zero)],
            }
        );

        Assert.Equal(new Color(0f, 0f, 0f, 0.67f), Mask.BackGround.Color);
        var target = _button.RectTransform.WorldBounds;
        var hole = Mask.Holes[0].RectTransform.WorldBounds;
        // The padding is a total and not per side: 200 by 80 with 20 added each way gives 220 by
        // 100, or 10 more at each edge.
        Assert.Equal(new Vector2(220f, 100f), hole.Size);
        Assert.Equal(target.Center, hole.Center);
        Assert.Equal(stretched.WorldBounds, Mask.Holes[1].RectTransform.WorldBounds);
        Assert.Equal(hole, Mask.InputTargets[0].RectTransform.WorldBounds);
    }

    [Fact]
    public void A_tap_in_a_hole_completes_one_step_and_still_reaches_the_button_beneath()
    {
        Provide(Press(), Press());
        Runner.StartTutorial(TutorialType.ShopButtonTutorial);
        _host.Run(0.4f);
        // The mask covers the button, so from here on it can only be reached through the hole.
        Assert.False(_host.CanTap(_button));

        _host.Tap(Mask.InputTargets[0]);
        // One tap gives one click and one saved step, so the mask neither swallows the tap nor
        // counts it twice.
        Assert.Equal((1, 1), (_clicks, Preferences.GetInt(Key)));
        // The mask stops blocking right after the tap, although a second step follows, and blocks
        // again after one host step.
        Assert.False(Mask._canvasGroup.BlocksRaycasts);
        _host.Step();
        Assert.True(Mask._canvasGroup.BlocksRaycasts);
        // The second step has its own hole and none is left from the first.
        Assert.Single(Mask.Holes);
        _host.Run(0.4f);

        _host.Tap(Mask.InputTargets[0]);
        Assert.Equal((2, 2), (_clicks, Preferences.GetInt(Key)));
        _host.Run(0.5f);
        Assert.False(Mask.IsShown);
        Assert.Empty(Mask.Holes);
        _host.Tap(_button);
        Assert.Equal(3, _clicks);
    }

    [Fact]
    public void A_mask_that_takes_taps_anywhere_hands_over_clean_so_that_each_tap_completes_one_step()
    {
        Provide(Press(anywhere: true), Press(anywhere: true), Press(anywhere: true));
        Runner.StartTutorial(TutorialType.ShopButtonTutorial);
        _host.Run(0.4f);
        var anywhere = Mask.m_screenInputTarget;

        // This point is away from the button, so the step completes while the click count stays at
        // 0.
        _host.Tap(new Vector2(100f, 1800f));
        Assert.Equal(1, Preferences.GetInt(Key));
        _host.Run(0.4f);
        _host.Tap(new Vector2(100f, 1800f));
        Assert.Equal(2, Preferences.GetInt(Key));
        Assert.Equal(0, _clicks);

        _host.Run(0.4f);
        Assert.True(_host.CanTap(anywhere));
        // The last tap is over the button and must do both: finish the third step and give the
        // first click.
        _host.Tap(_button.RectTransform.WorldBounds.Center);
        Assert.Equal((3, 1), (Preferences.GetInt(Key), _clicks));
        // The full-screen target must be off after the last step, or it would go on taking taps
        // meant for the game.
        Assert.False(anywhere.SceneObject.Active);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Hiding_takes_away_every_hole_whichever_type_it_is_hidden_through(bool asScreen)
    {
        Mask.Show();
        var place = new ButtonData(_button.RectTransform, Vector2.Zero);
        Mask.Initialize(new MaskData { HoleDataList = [place, place, place] });
        // The objects are copied into a list because hiding empties the mask's own; three holes
        // and three input targets make 6, even with one button behind them all.
        var shown = Mask.Holes.Concat(Mask.InputTargets).Select(hole => hole.SceneObject).ToList();
        Assert.Equal(6, shown.Count);

        // The cast picks the base type's Hide, which takes an argument, in place of the mask's
        // own.
        if (asScreen)
            ((UiController)Mask).Hide(null);
        else
            Mask.Hide();
        Assert.All(shown, hole => Assert.False(hole.Exists()));
        Assert.Empty(Mask.Holes);
    }

    [Fact]
    public void A_late_mask_of_a_step_already_left_neither_hides_the_next_one_nor_comes_up_over_it()
    {
        var late = Press();
        // The first mask would appear after 1 second, but its step is completed at once, so the
        // 1.5 seconds run below pass the moment it was due.
        late.EnterActionList[0].Delay = 1f;
        Provide(late, Press());
        Runner.StartTutorial(TutorialType.ShopButtonTutorial);

        // Done by something else than its hole, the way the boxer's wearing an item ends the inventory tutorial.
        Runner.StepComplete();
        _host.Run(1.5f);
        Assert.True(Mask.IsShown);
        Assert.Single(Mask.Holes);

        _host.Tap(Mask.InputTargets[0]);
        _host.Run(0.5f);
        // The mask goes after the second step and the button is free, so the late mask has not
        // come back either.
        Assert.False(Mask.IsShown);
        Assert.True(_host.CanTap(_button));
    }

    [Fact]
    public void The_pointer_stands_at_its_offset_from_the_target_which_stays_where_it_was()
    {
        var target = _button.RectTransform;
        var before = target.AnchoredPosition;
        var arrow = new TutorialArrowAction { _uiObjectId = UiObjectId.SurvivalButton, _arrowOffset = new(0f, 40f) };
        // The real survival button is kept so that it can be registered again at the end;
        // meanwhile its id points to the test's button.
        var survival = UiTargetProvider.Instance.GetUiObject(UiObjectId.SurvivalButton)!;
        UiTargetProvider.Instance.UnRegisterUiObject(UiObjectId.SurvivalButton);
        UiTargetProvider.Instance.RegisterUiObject(UiObjectId.SurvivalButton, target);

        arrow.Apply();
        var pointer = SimpleUiFactory.Get<ArrowUIController>();
        Assert.True(pointer.IsShown);
        Assert.Equal(target.Position.XY() + new Vector2(0f, 40f), pointer.Arrow.Position.XY());
        Assert.Equal(before, target.AnchoredPosition);
        arrow.Reset();
        // A second reset has nothing left to undo and must be harmless.
        arrow.Reset();
        Assert.False(pointer.IsShown);
        UiTargetProvider.Instance.UnRegisterUiObject(UiObjectId.SurvivalButton);
        UiTargetProvider.Instance.RegisterUiObject(UiObjectId.SurvivalButton, survival);
    }

    [Fact]
    public void The_input_module_sends_away_every_other_dispatcher_when_it_wakes()
    {
        var others = new[] { new SceneObject("A"), new SceneObject("B") };
        foreach (var other in others)
            Scene.Add(other.Add(new UiDispatcher()).SceneObject);
        var own = new SceneObject("Own");
        own.Add(new UiDispatcher());
        // The module sits beside a dispatcher on its own object, which must survive while those on
        // other objects go.
        own.Add(new ZorvStandaloneInputModule());
        Scene.Add(own);

        Assert.All(others, other => Assert.False(other.Exists()));
        Assert.True(own.Exists());
        // The game's own event system is sent away as well.
        Assert.False(ZorvEventSystem.Instance.Exists());
    }

    /// <summary>
    /// Makes one step: entering it cuts a hole over the button, and leaving it continues the run.
    /// With anywhere set, a tap on any part of the screen completes the step.
    /// </summary>
    private TutorialData Press(bool anywhere = false) =>
        new()
        {
            EnterActionList =
            [
                new ClickableTutorialMaskAction
                {
                    MaskData = new()
                    {
                        HoleDataList = [new ButtonData(_button.RectTransform, new(20f, 20f))],
                        IsInputTargetScreen = anywhere,
                    },
                    _useMousePositionForClick = true,
                },
            ],
            ExitActionList = [new TutorialContinueAction()],
        };

    /// <summary>
    /// Replaces the provider's whole list, so it has to be called before the tutorial is started.
    /// </summary>
    private static void Provide(params List<TutorialData> steps) =>
        TutorialProviderSo.Instance = new()
        {
            TutorialBaseSoList = [new() { TutorialType = TutorialType.ShopButtonTutorial, TutorialStepList = steps }],
        };
}
