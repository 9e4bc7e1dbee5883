/*
 * Checks how click listeners are bound to buttons and how buttons shrink and spring back when
 * pressed. The buttons are placed on the canvas stage that the class inherits, and its host taps,
 * presses and runs time. Pressing and releasing are separate calls, so the scale can be read at
 * chosen moments in between.
 */
using _game.WyrPackages.com.zorvane.customcomponents;
using Ringside.Content.Kit;
using Ringside.Engine.Ui;
using CommonAnimator = CommonPackageFiles.Scripts.UI.ButtonAnimator;
using WyrAnimator = WyrPackages.ButtonAnimator;

namespace Ringside.Game.Tests.Foundation;

public sealed class ButtonTests : CanvasStage
{
    private readonly List<string> _calls = [];

    [Fact]
    public void A_listener_replaces_the_others_or_joins_them()
    {
        var button = Root.AddPressable(Middle, "Button");
        // Bound directly to the click event, and still removed by the next AddListener, which by
        // default replaces what is there.
        button.Button.Clicked += () => _calls.Add("plain");
        button.AddListener(() => _calls.Add("first"));
        button.AddListener(() => _calls.Add("second"), removeAllListener: false);
        Host.Tap(button);

        Assert.Equal(["first", "second"], _calls);
    }

    [Fact]
    public void A_one_shot_button_is_off_before_its_action_runs_and_until_it_is_bound_again()
    {
        var face = Root.AddImage(Middle, null).RectTransform;
        var inner = face.Add(new Button());
        // The ad action runs first and finds the button still on. The listener follows and finds
        // it off, so a second tap cannot get in while the action runs.
        var button = face.Add(new ZorvAdButton { _onClick = () => _calls.Add($"ad {inner.Interactable}") });
        button.AddListener(() => _calls.Add($"action {inner.Interactable}"), deactivateAfterClick: true);
        Host.Tap(button);

        Assert.Equal(["ad True", "action False"], _calls);
        Assert.False(Host.CanTap(button));
        // Binding turns the button on again, even when there is no action to bind.
        button.AddListener(null);
        Assert.True(Host.CanTap(button));
    }

    /// <summary>
    /// The two animators are tried at their own base scale. The factors for pressing and overshoot
    /// apply to it, so at scale 2 the pressed button measures 1.92.
    /// </summary>
    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 2f)]
    public void A_pressed_button_springs_back_even_when_it_was_switched_off_meanwhile(bool hasOwnScale, float scale)
    {
        var button = Root.AddTapArea(Middle, "Button");
        button.Transform.LocalScale = new(scale);
        button.RectTransform.Add<Component>(
            hasOwnScale ? new WyrAnimator { CustomScale = true } : new CommonAnimator()
        );

        Host.Press(Host.TapPointOf(button));
        Host.Run(0.25f);
        Assert.Equal(0.96f * scale, button.Transform.LocalScale.X, 0.001f);

        // Switched off while held down; the release must still start the way back, or the button
        // would stay small.
        button.SetInteractable(false);
        Host.Release();
        // A tenth of a second after the release the button overshoots to 1.02, and it needs the
        // later 0.15 seconds to come to rest.
        Host.Run(0.1f);
        Assert.Equal(1.02f * scale, button.Transform.LocalScale.X, 0.003f);
        Host.Run(0.15f);

        // The button is still off, so this press must leave the scale alone.
        Host.Press(button.RectTransform.WorldBounds.Center);
        Host.Run(0.25f);
        Assert.Equal(scale, button.Transform.LocalScale.X, 0.001f);
    }

    [Fact]
    public void A_button_that_its_click_hides_comes_back_at_full_size()
    {
        var button = Root.AddPressable(Middle, "Button");
        button.AddListener(() => button.SceneObject.Active = false);
        Host.Press(Host.TapPointOf(button));
        Host.Run(0.25f);
        // The click hides the object at this point, and no time runs before the check. The full
        // scale must therefore be set at once, not by an animation.
        Host.Release();

        Assert.False(button.SceneObject.Active);
        Assert.Equal(Vector3.One, button.Transform.LocalScale);
    }
}
