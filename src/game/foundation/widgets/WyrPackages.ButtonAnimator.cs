using _game.WyrPackages.com.zorvane.customcomponents;

namespace WyrPackages;

/// <summary>The press animation with scales of its own and a switch.</summary>
public sealed class ButtonAnimator : PressAnimator
{
    /// <summary>Whether the scales are relative to the one that the button starts with.</summary>
    public bool CustomScale;

    public bool IsActive = true;
    public float _downScale = DownScale;
    public float _upScale = UpScale;

    private float _baseScale = 1f;

    protected override bool IsListening => IsActive && Button.Enabled;

    protected override (float Down, float Up, float Base) Scales =>
        (_downScale * _baseScale, _upScale * _baseScale, _baseScale);

    protected override void OnCreated() => _baseScale = CustomScale ? Transform.LocalScale.X : 1f;

    protected override void OnDisabled() => StopAnimating();
}
