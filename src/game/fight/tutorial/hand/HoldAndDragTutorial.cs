/*
 * Plays a looping hand hint with tweens, started by a single delayed routine. A start method
 * stores two points and launches the routine; after TutorialDelayTime it calls Appear, which
 * resets the objects, shows the canvas and begins the loop. Tween callbacks then lead from
 * TapAnimation to Slide to ResetAnimation and back, until Deactivate clears IsEnable and completes
 * the tweens without callbacks. The infinity sign shares that routine, so starting it cancels a
 * hand that is still waiting, and the reverse. The hold-and-rotate hint has its own canvas and no
 * delay.
 */
using _game.WyrPackages.Camera;
using HalvexSDK;
using Ringside.Engine.Rendering;
using Ringside.Engine.Tweens;
using Ringside.Engine.Ui;

namespace _game.Scripts.Tutorial;

/// <summary>
/// An overlay that teaches a gesture with a hand: a tap pulse, then a slide from a start point to an end point, over
/// and over. Every start waits a remote delay first, and a touch hides it, unless it is shown at once.
/// </summary>
public sealed class HoldAndDragTutorial : Component
{
    public const string DelayKey = "tutorial_delay_time";
    private const float FadeSeconds = 0.5f;
    private const float EdgeInset = 200f;
    private const float MinScale = 0.5f;
    private const float MaxScale = 2.5f;
    private const float HintPulse = 1.1f;

    static HoldAndDragTutorial() => StaticState.OnEnd(Lifetime.Scene, () => Instance = null);

    public required Canvas Canvas;
    public required RectTransform HandParent;
    public required RectTransform Circle;
    public Canvas? holdAndRotateCanvas;
    public CanvasGroup? holdAndRotateCanvasGroup;
    public InfinityCanvasController? InfinitySign;
    /// <summary>
    /// This and CircleTargetScale are multiples of the object's own scale until OnCreated turns
    /// them into absolute scales.
    /// </summary>
    public float HandTargetScale = 1.2f;
    public float CircleTargetScale = 1.5f;
    public float ScaleTime = 0.3f;
    public RectTransform? TargetPos;
    /// <summary>
    /// How long one slide takes, in seconds; the delay before the hand appears is
    /// TutorialDelayTime.
    /// </summary>
    public float WaitingTime = 2f;
    public bool IsEnable;
    public float TutorialDelayTime = 2f;

    private Routine? _routine;
    private float _circleBaseScale;
    private float _handBaseScale;
    /// <summary>
    /// Start of the slide, and where PutBack returns the group. ProjectedRoutine turns this and
    /// _targetPosition from world points into screen points.
    /// </summary>
    private Vector3 _basePosition;
    private Vector3 _targetPosition;
    private CanvasGroup? _canvasGroup;
    private float _initialTutorialDelayTime = 2f;
    private bool _immediateTutorial;
    private float _initialScale;
    private float _targetScale;
    private Transform? _holdAndRotateTransform;

    public static HoldAndDragTutorial? Instance { get; private set; }

    /// <summary>The hand and the circle slide together, as this one group.</summary>
    private Transform Group => Circle.Parent!;

    private static float ScreenWidth => Screen.UiSpace.Width;

    private static float ScreenHeight => Screen.UiSpace.Height;

    /// <summary>Slides between the two points of the world, as the camera shows them.</summary>
    public void Activate() => Start(ProjectedRoutine());

    /// <summary>Slides between the two points of the screen.</summary>
    public void ActivateWithoutScreenPoint() => Start(ScreenPointRoutine());

    /// <summary>
    /// With equal points the distance ratio is 1, so the hand pulses in place at its usual size.
    /// </summary>
    public void SetBaseAndTarget(Vector3 position) => SetBaseAndTarget(position, position);

    public void SetBaseAndTarget(Vector3 basePoint, Vector3 targetPoint)
    {
        (_basePosition, _targetPosition) = (basePoint, targetPoint);
        Activate();
    }

    /// <summary>
    /// On a height of 1920 the hand goes from y = 384 to y = 960.
    /// </summary>
    public void UpSwipe() =>
        ShowOnScreen(new(Half(ScreenWidth), Fifth(ScreenHeight)), new(Half(ScreenWidth), Half(ScreenHeight)));

    public void HoldTutorial()
    {
        var point = new Vector2(Half(ScreenWidth), Quarter(ScreenHeight));
        ShowOnScreen(point, point);
    }

    public void DownSwipe()
    {
        Log.Info("down swipe tutorial begins");
        ShowOnScreen(new(Half(ScreenWidth), Half(ScreenHeight)), new(Half(ScreenWidth), Fifth(ScreenHeight)));
    }

    /// <summary>
    /// On a width of 1080 the hand goes from x = 200 to x = 880.
    /// </summary>
    public void LeftToRightSwipe() =>
        ShowOnScreen(new(EdgeInset, Half(ScreenHeight)), new(ScreenWidth - EdgeInset, Half(ScreenHeight)));

    /// <summary>
    /// The height is a fraction of the screen: 0.25 of 1920 puts the hand at y = 480.
    /// </summary>
    public void LeftToRightSwipe(float height) =>
        ShowOnScreen(new(EdgeInset, ScreenHeight * height), new(ScreenWidth - EdgeInset, ScreenHeight * height));

    public void RightToLeftSwipe() =>
        ShowOnScreen(new(ScreenWidth - EdgeInset, Half(ScreenHeight)), new(EdgeInset, Half(ScreenHeight)));

    public void RightToLeftSwipe(float height) =>
        ShowOnScreen(new(ScreenWidth - EdgeInset, ScreenHeight * height), new(EdgeInset, ScreenHeight * height));

    public void InfinityTutorialActivate() => Start(InfinityRoutine());

    public void InfinityTutorialDeactivate()
    {
        // Cancels whichever start is still waiting, a hand's as well as the sign's.
        StopRoutine();
        InfinitySign?.Deactivate();
    }

    public void ActivateHoldAndRotate()
    {
        if (holdAndRotateCanvas is null || holdAndRotateCanvasGroup is null)
            return;
        holdAndRotateCanvas.Enabled = true;
        holdAndRotateCanvasGroup.FadeTo(1f, FadeSeconds);
        if (holdAndRotateCanvasGroup.Transform.ChildCount == 0)
            return;
        _holdAndRotateTransform = holdAndRotateCanvasGroup.Transform.Children[0];
        // The pulse has no end of its own, so the transform is kept for DeactivateHoldAndRotate to
        // kill its tweens.
        _holdAndRotateTransform.ScaleTo(HintPulse, FadeSeconds).LoopForever(LoopMode.Yoyo);
    }

    public void DeactivateHoldAndRotate()
    {
        holdAndRotateCanvas?.Enabled = false;
        holdAndRotateCanvasGroup?.FadeTo(0f, FadeSeconds);
        _holdAndRotateTransform?.KillTweens();
    }

    public void Deactivate()
    {
        Log.Info("deactivating tutorial...");
        Canvas.Enabled = false;
        // Cleared before the tweens are touched, so a late call to TapAnimation cannot begin
        // another round.
        IsEnable = false;
        KillAnimation();
        _canvasGroup?.FadeTo(0f, FadeSeconds);
        DeactivateHoldAndRotate();
    }

    /// <summary>The player touched the screen: the overlay goes, unless it is shown at once.</summary>
    public void InputStarted()
    {
        if (_immediateTutorial)
            return;
        Deactivate();
        DeactivateHoldAndRotate();
        // Deactivate does not touch the infinity sign, so a touch has to hide it separately.
        InfinityTutorialDeactivate();
        StopRoutine();
    }

    public void ActivateImmediateTutorial()
    {
        // Touches are ignored from here until DeactivateImmediateTutorial. The zero delay applies
        // to later starts; one already waiting keeps its delay.
        _immediateTutorial = true;
        TutorialDelayTime = 0f;
    }

    public void DeactivateImmediateTutorial()
    {
        _immediateTutorial = false;
        TutorialDelayTime = _initialTutorialDelayTime;
    }

    public void SetColor(Color newColor)
    {
        foreach (var image in SceneObject.GetAllInChildren<Image>())
            image.Color = newColor;
    }

    public void TapAnimation()
    {
        if (!IsEnable)
            return;
        HandParent.ScaleTo(HandTargetScale, ScaleTime);
        // Hand and circle scale for the same time, so one callback is enough, and Slide runs once
        // per pulse.
        Circle.ScaleTo(CircleTargetScale, ScaleTime).OnComplete(Slide);
    }

    public void ResetAnimation()
    {
        PutBack();
        TapAnimation();
    }

    public void KillAnimation()
    {
        // With callbacks, completing the circle would call Slide and completing the group would
        // call ResetAnimation, which would keep the loop going. PutBack comes last because the
        // tweens change the same scales and position.
        HandParent.CompleteTweens(withCallbacks: false);
        Circle.CompleteTweens(withCallbacks: false);
        Group.CompleteTweens(withCallbacks: false);
        StopRoutine();
        PutBack();
    }

    protected override void OnCreated()
    {
        // The first instance keeps the static reference, and a later copy destroys its own object.
        // OnDestroyed compares before clearing, so the copy's end leaves the first one registered.
        if (Instance is null)
            Instance = this;
        else
        {
            Log.Error("Hold and drag tutorial destroyed");
            SceneObject.Destroy();
        }

        // One axis stands for the whole scale, and PutBack writes it back as a single number, so
        // these objects need uniform scales.
        _initialScale = Group.LocalScale.X;
        _basePosition = Circle.Position;
        _handBaseScale = HandParent.LocalScale.X;
        _circleBaseScale = Circle.LocalScale.X;
        // A base scale of 0.5 and a multiple of 1.2 give a target of 0.6.
        HandTargetScale *= _handBaseScale;
        CircleTargetScale *= _circleBaseScale;

        _canvasGroup = SceneObject.Get<CanvasGroup>();
        _canvasGroup?.Alpha = 0f;
        holdAndRotateCanvasGroup?.Alpha = 0f;
        // The remote value, 2 seconds by default, replaces the one set on the component. The
        // second copy lets DeactivateImmediateTutorial restore it after the delay was set to zero.
        TutorialDelayTime = _initialTutorialDelayTime = RemoteConfig.GetInstance().GetInt(DelayKey, 2);
    }

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }

    /// <summary>
    /// The cast drops the fraction and the division is between integers, so 1081.5 gives 540.
    /// Quarter and Fifth round down in the same way.
    /// </summary>
    private static float Half(float size) => (int)size / 2;

    private static float Quarter(float size) => (int)size / 4;

    private static float Fifth(float size) => (int)size / 5;

    private void ShowOnScreen(Vector2 basePoint, Vector2 targetPoint)
    {
        (_basePosition, _targetPosition) = (new(basePoint, 0f), new(targetPoint, 0f));
        ActivateWithoutScreenPoint();
    }

    private void Start(IEnumerator<Wait> steps)
    {
        // One start at a time: a newer one replaces a start that is still waiting, so two loops
        // cannot drive the same objects.
        StopRoutine();
        _routine = StartRoutine(steps);
    }

    private void StopRoutine()
    {
        _routine?.Stop();
        _routine = null;
    }

    private IEnumerator<Wait> ProjectedRoutine()
    {
        yield return Wait.Seconds(TutorialDelayTime);
        // Without a camera controller on this object the points cannot be projected, and the
        // overlay stays hidden.
        if (SceneObject.Get<ZorvCameraController>() is not { } camera)
            yield break;
        // The world points are kept in locals because the fields now take screen points, while the
        // distances below need the world ones. Projecting after the wait uses the camera as it
        // stands when the hand appears.
        var (basePoint, targetPoint) = (_basePosition, _targetPosition);
        (_basePosition, _targetPosition) = (camera.GetScreenPoint(basePoint), camera.GetScreenPoint(targetPoint));
        var eye = camera.Transform.Position;
        // The hand shrinks as it moves away from the eye: a start 10 units off and a target 20 off
        // give 0.5, half the initial scale. Distances of 10 and 2 give 5, which is held to 2.5.
        var ratio = Vector3.Distance(eye, basePoint) / Vector3.Distance(eye, targetPoint);
        _targetScale = _initialScale * Math.Clamp(ratio, MinScale, MaxScale);
        Appear();
    }

    private IEnumerator<Wait> ScreenPointRoutine()
    {
        yield return Wait.Seconds(TutorialDelayTime);
        // Screen points have no depth, so the size stays the same along the slide. Setting it also
        // clears a scale left by an earlier projected start.
        _targetScale = _initialScale;
        Appear();
    }

    private IEnumerator<Wait> InfinityRoutine()
    {
        yield return Wait.Seconds(TutorialDelayTime);
        InfinitySign?.Activate();
    }

    private void Appear()
    {
        // Not through KillAnimation, which would stop the routine that is running this.
        HandParent.CompleteTweens(withCallbacks: false);
        Circle.CompleteTweens(withCallbacks: false);
        Group.CompleteTweens(withCallbacks: false);
        // Moves the group to the newly stored start point before the canvas is enabled, so the
        // hand does not show at its old place.
        PutBack();
        _routine = null;
        IsEnable = true;
        Canvas.Enabled = true;
        _canvasGroup?.FadeTo(1f, FadeSeconds);
        TapAnimation();
    }

    private void Slide()
    {
        Group.MoveTo(_targetPosition, WaitingTime);
        // Move and scale last equally long, so the callback on the scale alone marks the end of
        // the slide.
        Group.ScaleTo(_targetScale, WaitingTime).OnComplete(ResetAnimation);
    }

    private void PutBack()
    {
        HandParent.LocalScale = new(_handBaseScale);
        Circle.LocalScale = new(_circleBaseScale);
        Group.LocalScale = new(_initialScale);
        Group.Position = _basePosition;
    }
}
