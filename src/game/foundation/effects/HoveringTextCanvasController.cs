using Ringside.Engine.Ui;

namespace CommonPackageFiles.Scripts.Utility;

/// <summary>The toast: a short message that rises and fades. A new one replaces the one that is showing.</summary>
public sealed class HoveringTextCanvasController : Component
{
    private const float Duration = 2.5f;
    private const float TransparencyDuration = 1.5f;
    private const float FadeDelay = 1f;

    /// <summary>The local position that its object moves to, from zero.</summary>
    public Vector3 TargetPosition;

    public required Label HoveringText;
    public required Label HoveringTextShadow;
    public required Canvas ParentCanvas;

    private Routine? _animation;
    private float _shadowAlpha;

    static HoveringTextCanvasController() => StaticState.OnEnd(Lifetime.Scene, () => Instance = null!);

    /// <summary>The scene's first. Test with <c>Exists()</c> where a scene may have none.</summary>
    public static HoveringTextCanvasController Instance { get; private set; } = null!;

    public void PlayAnimation(string text)
    {
        _animation?.Stop();
        HoveringText.Text = HoveringTextShadow.Text = text;
        _animation = StartRoutine(StartAnimation());
    }

    protected override void OnCreated()
    {
        if (!Instance.Exists())
            Instance = this;
        _shadowAlpha = HoveringTextShadow.Alpha;
    }

    private IEnumerator<Wait> StartAnimation()
    {
        (HoveringText.Alpha, HoveringTextShadow.Alpha) = (1f, _shadowAlpha);
        ParentCanvas.Enabled = true;

        var (elapsed, fadeTime) = (0f, 0f);
        while (elapsed <= Duration)
        {
            if (elapsed >= FadeDelay && fadeTime <= TransparencyDuration)
            {
                HoveringText.Alpha = 1f - Scalar.Saturate(fadeTime / TransparencyDuration);
                HoveringTextShadow.Alpha = MathF.Min(HoveringText.Alpha / 3f, _shadowAlpha);
                fadeTime += Clock.DeltaTime;
            }
            Transform.LocalPosition = TargetPosition * (elapsed / Duration);
            elapsed += Clock.DeltaTime;
            yield return Wait.NextFrame;
        }

        ParentCanvas.Enabled = false;
        HoveringText.Alpha = HoveringTextShadow.Alpha = 0f;
    }
}
