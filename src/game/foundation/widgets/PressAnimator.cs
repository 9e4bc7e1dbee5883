using Ringside.Engine.Tweens;
using Ringside.Engine.Ui;

namespace _game.WyrPackages.com.zorvane.customcomponents;

/// <summary>Shrinks the button on its object under a press, and springs it back on release.</summary>
public abstract class PressAnimator : Component, IPointerDownHandler, IPointerUpHandler
{
    protected const float DownScale = 0.96f;
    protected const float UpScale = 1.02f;

    private const float PressSeconds = 0.2f;
    private const float SpringSeconds = 0.1f;

    private Button? _button;
    private Tween? _tween;

    // From an accepted press until the button is at rest, so that one switched off meanwhile still springs back.
    private bool _activated;

    protected Button Button => _button ??= SceneObject.Require<Button>();

    protected virtual bool IsListening => true;

    protected virtual (float Down, float Up, float Base) Scales => (DownScale, UpScale, 1f);

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer)
    {
        if (!IsListening || !Button.Interactable)
            return;
        _activated = true;
        _tween?.Kill();
        _tween = Transform.ScaleTo(Scales.Down, PressSeconds).WithEase(Ease.InFlash);
    }

    void IPointerUpHandler.OnPointerUp(PointerEvent pointer)
    {
        if (!IsListening || !(Button.Interactable || _activated))
            return;
        _tween?.Kill();
        _tween = new Sequence()
            .Append(Transform.ScaleTo(Scales.Up, SpringSeconds).WithEase(Ease.OutFlash))
            .Append(Transform.ScaleTo(Scales.Base, SpringSeconds).WithEase(Ease.InFlash))
            .OnComplete(() => _activated = false);
    }

    /// <summary>Ends every tween of the button. One that its own click hid comes back at its full size.</summary>
    protected void StopAnimating()
    {
        Transform.KillTweens();
        if (_activated)
            Transform.LocalScale = new(Scales.Base);
        _activated = false;
    }
}
