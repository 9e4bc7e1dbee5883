/*
 * Runs an endless rotation tween on the spinner from show to hide.
 */
using Ringside.Engine.Tweens;

namespace _game.Scripts.Ui.LoadingUiSystem;

/// <summary>Turns the spinner's transform, in game time.</summary>
public sealed class TweenLoadingBehavior : LoadingBehavior
{
    public required Transform m_loadingImageTransform;

    /// <summary>Turns a second.</summary>
    public float m_rotateSpeed = 1f;

    public Ease m_rotateEase = Ease.Linear;

    private Tween? _tween;

    public override void OnShow()
    {
        // A repeated show would otherwise leave the earlier tween turning the same transform.
        _tween?.Kill();
        // A speed of 2 makes each full turn last half a second.
        _tween = m_loadingImageTransform
            .RotateLocalBy(new(0f, 0f, 360f), 1f / m_rotateSpeed)
            .WithEase(m_rotateEase)
            .LoopForever();
    }

    public override void OnHide() => _tween?.Kill();
}
