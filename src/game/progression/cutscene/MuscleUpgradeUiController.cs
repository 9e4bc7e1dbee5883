/*
 * Runs the muscle upgrade cutscene as one routine on the player's boxer. ShowAnim starts
 * StartAnim, which hides the interface, moves the boxer to the stand, applies the new body after
 * the turn and then puts the scene back in stages. HideUis and ShowUis are mirror images, and the
 * saved camera, field of view and rest position carry the earlier state across the waits.
 */
using _game.Scripts.Fight;
using _game.Scripts.Survival;
using _game.Scripts.Ui;
using Ringside.Engine.Rendering;
using Ringside.Engine.Tweens;

namespace _game.Scripts.Progression;

/// <summary>
/// The short scene in which the player's boxer gains a new body: the interface and the bag go, the boxer turns once
/// on a stand before a close camera, the muscles grow in a burst, and everything comes back.
/// </summary>
public sealed class MuscleUpgradeUiController : UiController
{
    private const string RingTag = "Ring";
    private const float CloseFieldOfView = 70f;
    private const float TurnSeconds = 2f;
    private const float ShowSeconds = 2.5f;
    private const float SettleSeconds = 0.2f;

    public required Curve RotationCurve;

    /// <summary>The stand under the boxer while it turns. It enters the scene with this screen, hidden.</summary>
    public required SceneObject Platform;

    /// <summary>Where the boxer stands on it, in the boxer's parent's space.</summary>
    public Vector3 StandPosition = new(4.94f, -0.91f, 3.26f);

    /// <summary>
    /// Holds the view from before the scene, or 70 when there is no main camera, in which case
    /// SetFieldOfView does nothing.
    /// </summary>
    private float _camFieldOfView;
    private Camera? _cameraMain;

    /// <summary>
    /// The camera is fetched before the routine starts because StartAnim reads its field of view.
    /// The offer screen is switched off here and comes back only in the last steps of StartAnim.
    /// </summary>
    public void ShowAnim(float strength, Action? showCompleteAction)
    {
        _cameraMain = Camera.Main;
        StartRoutine(StartAnim(strength));
        Show(showCompleteAction);
        SimpleUiFactory.Get<OfferUiController>().SetSceneObject(false);
    }

    /// <summary>
    /// Training is paused with this controller as the key, and ShowUis passes the same one to
    /// release it. A screen added here needs its counterpart there, under the same flow condition.
    /// </summary>
    public void HideUis()
    {
        MatchManager.Instance.PauseTraining(this);
        StatBarCanvasController.Instance.SceneObject.Active = false;
        var flows = FlowManager.Instance;
        // The upgrade canvas and the progress bar are touched only once their flows are complete;
        // otherwise ShowUis would bring up screens the player has not reached yet.
        if (flows.IsFlowCompleted(FlowId.UpgradeFlow))
            SimpleUiFactory.Get<UpgradeCanvasController>().Hide();
        if (flows.IsFlowCompleted(FlowId.FirstFightEnd))
            SimpleUiFactory.Get<ProgressBarUiController>().Hide();
        SimpleUiFactory.Get<TopBarCanvasController>().Hide();
        SimpleUiFactory.Get<MatchCanvasController>().Hide();
        SimpleUiFactory.Get<SurvivalCanvasController>()?.Hide();
        SimpleUiFactory.Get<BoxUnlockCanvasController>()?.Hide();
        Scene.Find<RageBarController>(includeInactive: true)?.SetCurvedBarVisibility(false);
    }

    public void ShowUis()
    {
        MatchManager.Instance.UnpauseTraining(this);
        StatBarCanvasController.Instance.SceneObject.Active = true;
        var flows = FlowManager.Instance;
        if (flows.IsFlowCompleted(FlowId.UpgradeFlow))
            SimpleUiFactory.Get<UpgradeCanvasController>().Show();
        if (flows.IsFlowCompleted(FlowId.FirstFightEnd))
            SimpleUiFactory.Get<ProgressBarUiController>().Show();
        SimpleUiFactory.Get<TopBarCanvasController>().Show();
        SimpleUiFactory.Get<MatchCanvasController>().Show();
        SimpleUiFactory.Get<SurvivalCanvasController>()?.Show();
        SimpleUiFactory.Get<BoxUnlockCanvasController>()?.Show();
        Scene.Find<RageBarController>(includeInactive: true)?.SetCurvedBarVisibility(true);
    }

    protected override void OnHide() { }

    protected override void OnCreated()
    {
        // The stand is added only if it is not active in the scene, has no parent and is not
        // already a root, which keeps it from being added twice.
        if (!Platform.IsActiveInScene && Platform.Transform.Parent is null && !Scene.Roots.Contains(Platform))
            Scene.Add(Platform);
        Platform.Active = false;
    }

    /// <summary>
    /// The waits add up to 4.7 seconds: 2 for the turn, 2.5 to show the new body and 0.2 to settle.
    /// The scene is restored only by the steps after them, so any new early exit has to undo the
    /// changes made up to that point.
    /// </summary>
    private IEnumerator<Wait> StartAnim(float strength)
    {
        var characters = CharacterManager.Instance;
        var boxer = characters.BoxerPlayer!;
        // The cutscene plays, less its close-up, in a scene without the camera's director.
        var camera = CameraController.Instance.Exists() ? CameraController.Instance : null;
        // Has to be read before SetFieldOfView below overwrites it with the close view.
        _camFieldOfView = _cameraMain?.FieldOfView ?? CloseFieldOfView;
        HideUis();
        SimpleUiFactory.Get<MatchCanvasController>().SetMuscleUpAnim(true);
        characters.DestroyBoxingBag();
        SetFieldOfView(CloseFieldOfView);
        boxer.InputController.DisableInput();

        boxer.Transform.LocalEulerAngles = new(0f, 270f, 0f);
        camera?.SetCameraInstant(camera.muscleUpgradeCamera.Transform);
        boxer.SetPuppetActive(false);
        // Taken before the move to the stand, since this is where the boxer is put back
        // afterwards.
        var restPosition = boxer.Transform.LocalPosition;

        // A full 360 degrees brings the boxer back to the 270 it started from, and the tween lasts
        // exactly as long as the first wait, so the body changes when the turn ends.
        boxer.Transform.RotateLocalBy(new(0f, 360f, 0f), TurnSeconds).WithEase(RotationCurve).TiedTo(this);
        boxer.Transform.LocalPosition = StandPosition;
        Platform.Active = true;
        boxer.MuscleUpAnim();
        // The reference is kept across the waits so that the same ring is switched on again; a
        // scene without one skips both steps.
        var ring = Scene.FindTagged(RingTag).FirstOrDefault();
        if (ring is not null)
            ring.Active = false;
        yield return Wait.Seconds(TurnSeconds);

        boxer.PlayMuscleParticle();
        boxer.BoxerBodyController.ApplyBodyData(strength);
        yield return Wait.Seconds(ShowSeconds);

        // Training resumes here, but the boxer's input stays off and the bag stays away until the
        // settle wait is over.
        ShowUis();
        boxer.Transform.LocalEulerAngles = new(0f, 90f, 0f);
        boxer.Transform.LocalPosition = restPosition;
        camera?.SetCamera(0f, false);
        Platform.Active = false;
        // The puppet returns only after the boxer has its old place and a facing of 90 degrees, so
        // it is off during both jumps.
        boxer.SetPuppetActive(true);
        if (ring is not null)
            ring.Active = true;
        yield return Wait.Seconds(SettleSeconds);

        SetFieldOfView(_camFieldOfView);
        boxer.InputController.EnableInput();
        characters.SpawnBoxingBag();
        SimpleUiFactory.Get<MatchCanvasController>().SetMuscleUpAnim(false);
        // The offer screen is switched back on before Refresh is called on it.
        Hide();
        var offer = SimpleUiFactory.Get<OfferUiController>();
        offer.SetSceneObject(true);
        offer.Refresh();
    }

    private void SetFieldOfView(float fieldOfView)
    {
        if (_cameraMain is not null)
            _cameraMain.FieldOfView = fieldOfView;
    }
}
