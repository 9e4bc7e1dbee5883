/*
 * Fades the strip in and out through its canvas group: AdManager reaches it by Instance, and Show
 * and Hide both pass through FadeTo.
 */
using Ringside.Engine.Tweens;
using Ringside.Engine.Ui;

namespace CommonPackageFiles;

/// <summary>The strip behind the banner ad. It sits on an object with a canvas and a canvas group.</summary>
public sealed class BannerController : Component
{
    private const float Overhang = 5f;

    public required RectTransform BannerBackground;
    public float AnimationDuration = 0.3f;

    private CanvasGroup _canvasGroup = null!;

    static BannerController() => StaticState.OnEnd(Lifetime.Scene, () => Instance = null);

    public static BannerController? Instance { get; private set; }

    public void Show() => FadeTo(1f);

    public void Hide() => FadeTo(0f);

    protected override void OnCreated()
    {
        Instance = this;
        SceneObject.Require<Canvas>().Enabled = true;
        _canvasGroup = SceneObject.Require<CanvasGroup>();
        // The canvas stays enabled, so alpha alone decides whether the strip is seen.
        _canvasGroup.Alpha = 0f;
        BannerBackground.SizeDelta += new Vector2(0f, Overhang);
    }

    private void FadeTo(float alpha)
    {
        // A Hide during a running Show must stop it first, or two fades would drive the same
        // alpha.
        _canvasGroup.KillTweens();
        _canvasGroup.FadeTo(alpha, AnimationDuration);
    }
}
