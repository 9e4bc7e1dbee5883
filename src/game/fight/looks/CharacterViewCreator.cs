/*
 * Shows a preview boxer made from a template, with the object of CameraController switched off and
 * the render camera on in its place. Init must run first: it creates the boxer and sets the flags
 * that Destroy and OnUpdate test. OnUpdate then reads the pointer each frame and turns the boxer
 * while a press that began in the preview's time is held. Destroy, called directly or through
 * OnDestroyed, removes him and switches the cameras back.
 */
using _game.Scripts.Progression;
using Ringside.Engine.Animation;
using Ringside.Engine.Input;
using Ringside.Engine.Rendering;
using Ringside.Engine.Tweens;

namespace _game.Scripts.Fight;

/// <summary>The player in his worn gear, filmed by a camera of his own for the inventory, and turned by a drag.</summary>
public sealed class CharacterViewCreator : Component
{
    private const float ReturnSeconds = 0.5f;

    private static readonly int IdleStandId = Animator.IdOf("IdleStand");

    public required Template<BoxerController> m_boxerController;
    public Vector3 m_characterPosition;
    public required Camera m_renderCamera;

    private BoxerController? _createdBoxer;
    private bool _init;
    private bool _allowRotation;
    private bool _rotationStarted;
    /// <summary>
    /// Only X is used: where the drag began, as a fraction of the viewport's width.
    /// </summary>
    private Vector3 _rotationStartPos;

    /// <summary>Null while no preview is shown.</summary>
    public BoxerController? CreatedBoxer => _createdBoxer;

    /// <param name="ragdoll">Whether the preview keeps his physics puppet.</param>
    public void Init(bool allowRotation, bool ragdoll)
    {
        CameraController.Instance?.SceneObject.Active = false;
        m_renderCamera.SceneObject.Active = true;
        _createdBoxer = m_boxerController.Instantiate(m_characterPosition, Quaternion.Identity);
        // Not initialised for fighting, so he counts as no player and grows no body of his own.
        ((PlayerDataProvider)_createdBoxer.DataProvider).Initialize(CharacterManager.Instance.PlayerConfig);
        _createdBoxer.InitVisual(new PlayerGearVisualDataProvider());
        (_init, _allowRotation) = (true, allowRotation);
        if (!ragdoll)
            _createdBoxer.SetPuppetActive(false);
        _createdBoxer.Animator.SetTrigger(IdleStandId);
    }

    public new void Destroy()
    {
        // Lets OnDestroyed follow an earlier Destroy, or a preview that was never shown, without
        // touching the cameras.
        if (!_init)
            return;
        m_renderCamera.SceneObject.Active = false;
        _createdBoxer?.SceneObject.Destroy();
        (_createdBoxer, _init) = (null, false);
        CameraController.Instance?.SceneObject.Active = true;
    }

    protected override void OnUpdate()
    {
        if (!_allowRotation || !_createdBoxer.Exists())
            return;
        var view = m_renderCamera.Viewport;
        // 0 at the viewport's left edge and 1 at its right: with Min.X 0.5 and Width 0.5, a
        // pointer at three quarters of the screen gives 0.5.
        var x = (Pointer.Position.X / Screen.UiSpace.Width - view.Min.X) / view.Width;
        if (Pointer.WasPressed)
        {
            _rotationStarted = true;
            _rotationStartPos = new(x, 0f, 0f);
        }
        else if (Pointer.WasReleased && _rotationStarted)
        {
            (_allowRotation, _rotationStarted) = (false, false);
            // Rotation stays off until the tween completes, so a press during the return is
            // ignored and cannot work against it.
            _createdBoxer
                .Transform.RotateTo(Quaternion.Identity, ReturnSeconds)
                .TiedTo(_createdBoxer)
                .OnComplete(() => _allowRotation = true);
        }
        else if (_rotationStarted)
        {
            // Measured from the press and not from the last frame: a drag of a quarter of the
            // viewport to the right gives -90 degrees, a full width one whole turn.
            _createdBoxer.Transform.Rotation = Rotations.Euler(0f, (x - _rotationStartPos.X) * -360f, 0f);
        }
    }

    protected override void OnDestroyed() => Destroy();
}
