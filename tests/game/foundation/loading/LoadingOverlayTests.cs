/*
 * Checks the manager that lays loading views over interface elements, and the behaviours that
 * animate a spinner. Show returns a handle and Hide takes it back; a hidden view is kept for the
 * next Show, which is why the tests watch handles and identities. The constructor adds a fresh
 * manager for each test.
 */
using _game.Scripts.Ui.LoadingUiSystem;
using Ringside.Content.Kit;
using Ringside.Content.Theme;
using Ringside.Content.Widgets;
using Ringside.Engine.Ui;

namespace Ringside.Game.Tests.Foundation;

public sealed class LoadingOverlayTests : CanvasStage
{
    private readonly LoadingUiManager _manager;

    public LoadingOverlayTests() => _manager = Host.Add(new LoadingUiManager { m_loadingUi = LoadingCovers.Template });

    [Fact]
    public void A_hidden_view_is_used_again_and_an_unknown_handle_is_ignored()
    {
        var target = Root.AddImage(Middle, Sprites.Card);
        var (first, second) = (_manager.Show(target, true), _manager.Show(target, true));
        Assert.Same(Sprites.Card, Scene.Find<LoadingUiView>()!.m_maskImage.Sprite);
        _manager.Hide(first);
        // The second hide of the same handle must do nothing, or the view could be handed out
        // twice.
        _manager.Hide(first);
        Assert.Equal(second, Assert.Single(Scene.FindAll<LoadingUiView>()).ID);

        // The freed view comes back with its old handle but none of its old look: a bare rectangle
        // has no sprite to copy, and false turns the background off.
        Assert.Equal(first, _manager.Show(target.RectTransform, false));
        var reused = Scene.Find<LoadingUiView>()!;
        Assert.Equal((null, false), (reused.m_maskImage.Sprite, reused.m_backgroundImage.SceneObject.Active));
        Assert.DoesNotContain(_manager.Show(target, true), (int[])[first, second]);
    }

    [Fact]
    public void In_a_row_a_view_covers_its_target_or_takes_a_slot_like_its_layout_element()
    {
        var row = Root.AddRow(At.Fill(), spacing: 10f);
        var plain = row.AddPressable(At.Size(200f, 100f), "Plain");
        var sized = row.AddBox(At.Size(200f, 100f), "Sized").Add(new LayoutElement { PreferredWidth = 77f });
        Host.Step();
        var bounds = plain.RectTransform.WorldBounds;

        var handle = _manager.Show(plain.RectTransform, true);
        Host.Step();
        var view = Scene.Find<LoadingUiView>()!;
        // The view stands right after its target in the row yet takes no slot, as the target has
        // not moved.
        Assert.Equal((bounds, 1), (view.RectTransform.WorldBounds, view.Transform.SiblingIndex));
        Assert.Equal(bounds, plain.RectTransform.WorldBounds);

        _manager.Hide(handle);
        _manager.Show(sized.RectTransform, true);
        // The same view is reused here, so it must now take part in the layout and copy the width
        // of 77 from the target.
        Assert.True(view.LayoutElement is { Enabled: true, IgnoreLayout: false, PreferredWidth: 77f });
    }

    [Fact]
    public void A_view_destroyed_with_what_it_covered_is_not_used_again()
    {
        var panel = Root.AddBox(Middle, "Panel");
        var handle = _manager.Show(panel.AddBox(Middle, "Target"), true);
        // The view lies under the panel and is destroyed with it. Hiding its handle afterwards
        // must not put the dead view back into use, so the next Show has to yield a living one.
        panel.SceneObject.Destroy();
        _manager.Hide(handle);
        _manager.Show(Root.AddBox(Middle, "Other"), true);

        Assert.NotNull(Scene.Find<LoadingUiView>());
    }

    [Fact]
    public void A_spinner_shown_twice_is_stopped_by_one_hide()
    {
        var image = Root.AddImage(Middle, Sprites.Spinner);
        var tween = image.RectTransform.Add(
            new TweenLoadingBehavior { m_loadingImageTransform = image.Transform, m_rotateSpeed = 0.5f }
        );
        var shader = image.RectTransform.Add(
            new ShaderLoadingBehavior { m_loadingImage = image, m_rotateMaterial = new(1f) }
        );
        List<LoadingBehavior> both = [tween, shader];
        both.ForEach(each => each.OnShow());
        both.ForEach(each => each.OnShow());
        Host.Run(2.5f);
        Assert.NotNull(image.Material);

        both.ForEach(each => each.OnHide());
        Host.Run(0.5f);
        // The angle fits half a turn per second: 2.5 seconds make 1.25 turns, or 90 degrees. A
        // tween left running by the doubled show would have moved on to 180 in the last half
        // second.
        Assert.Equal(90f, image.Transform.LocalEulerAngles.Z, 4f);
        Assert.Null(image.Material);
    }
}
