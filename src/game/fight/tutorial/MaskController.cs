using _game.Scripts.Ui;
using _game.Scripts.Utility;
using _game.WyrPackages.com.zorvane.customcomponents;
using Ringside.Engine.Input;
using Ringside.Engine.Ui;

namespace _game.Scripts.Tutorial;

/// <summary>
/// Dims the whole screen but its holes, and keeps every tap from what lies beneath. A tap on an input target is
/// replayed beneath the mask, after any action bound to it.
/// </summary>
public sealed class MaskController : UiController
{
    private static readonly Vector2 Centre = new(0.5f);

    /// <summary>The dim layer; the images under <see cref="Hole1Parent"/> are holes in it.</summary>
    public required Image BackGround;

    public required RectTransform Hole1Parent;
    public required RectTransform Hole2Parent;

    /// <summary>The shape of a hole.</summary>
    public required Template<Image> Hole1;

    /// <summary>What takes the tap in a hole: an unseen image with a <see cref="ZorvButton"/>.</summary>
    public required Template<Image> Hole2;

    public required CanvasGroup _canvasGroup;

    /// <summary>Covers the screen, with a <see cref="ZorvButton"/>; off until a mask takes taps anywhere.</summary>
    public required Image m_screenInputTarget;

    private readonly List<Image> _hole1List = [];
    private readonly List<Image> _hole2List = [];
    private readonly List<Image> _inputTargets = [];
    private bool _isInputTargetScreen;
    private Image? _spawnedHole1;
    private Image? _spawnedHole2;

    public IReadOnlyList<Image> Holes => _hole1List;

    public IReadOnlyList<Image> InputTargets => _inputTargets;

    public void Initialize(MaskData maskData)
    {
        BackGround.Color = maskData.Color;
        _isInputTargetScreen = maskData.IsInputTargetScreen;
        foreach (var hole in maskData.HoleDataList)
            InitializeHole(maskData.Color, hole);
    }

    /// <summary>A tap on an input target runs the action, once: the target takes no more taps until it is bound again.</summary>
    public void AddAction(Action action)
    {
        foreach (var target in _inputTargets)
            ButtonOf(target).AddListener(action, removeAllListener: false, deactivateAfterClick: true);
    }

    /// <summary>Replays each tap on an input target beneath the mask: where the pointer is, or at the target's middle.</summary>
    public void InitializeClickActions(bool useMousePosition)
    {
        foreach (var target in _inputTargets)
        {
            // Taken now, because the target may be gone by the time its tap is replayed.
            var position = target.Transform.Position;
            ButtonOf(target)
                .AddListener(
                    () => SendRaycast(useMousePosition ? new(Pointer.Position, 0f) : position),
                    removeAllListener: false
                );
        }
    }

    /// <summary>Lets the pointer through the mask for a frame, and taps there.</summary>
    public void SendRaycast(Vector3 position)
    {
        _canvasGroup.BlocksRaycasts = false;
        ZorvEventSystem.Instance.m_inputModule.Click(position.X, position.Y);
        RoutineManager.Instance.CreateRoutine(
            RoutineManager.Instance.EndOfFrameInvoke(
                () =>
                {
                    // A mask that is leaving lets the pointer through until it has gone.
                    if (_canvasGroup.Exists() && IsShown)
                        _canvasGroup.BlocksRaycasts = true;
                },
                1
            )
        );
    }

    /// <summary>Takes every hole away and unbinds the screen target, so that the next mask starts clean.</summary>
    protected override void OnHide()
    {
        foreach (var hole in _hole1List)
            hole.SceneObject.Destroy();
        foreach (var hole in _hole2List)
            hole.SceneObject.Destroy();
        _hole1List.Clear();
        _hole2List.Clear();
        _inputTargets.Clear();
        _spawnedHole1 = _spawnedHole2 = null;
        ButtonOf(m_screenInputTarget).RemoveAllListeners();
        m_screenInputTarget.SceneObject.Active = false;
    }

    private void InitializeHole(Color color, ButtonData buttonData)
    {
        _spawnedHole1 = Hole1.Instantiate(Hole1Parent);
        _hole1List.Add(_spawnedHole1);
        _spawnedHole2 = Hole2.Instantiate(Hole2Parent);
        _hole2List.Add(_spawnedHole2);
        if (_isInputTargetScreen)
        {
            m_screenInputTarget.SceneObject.Active = true;
            _inputTargets.Add(m_screenInputTarget);
        }
        else
        {
            _inputTargets.Add(_spawnedHole2);
        }

        foreach (var hole in (ReadOnlySpan<Image>)[_spawnedHole1, _spawnedHole2])
        {
            // The input copy stays unseen, or it would dim the very hole it lies in.
            hole.Color = hole == _spawnedHole1 ? color : color.WithAlpha(0f);
            var rect = hole.RectTransform;
            buttonData.AnchorData.SetAnchor(rect);
            if (buttonData.WorldPosition)
                rect.Position = new(buttonData.HolePosition, 0f);
            else
                rect.AnchoredPosition = buttonData.HolePosition;
            rect.Pivot = buttonData.HolePivot;
            rect.SizeDelta = buttonData.HoleSize;
            SetPivot(rect, Centre);
            rect.SizeDelta = buttonData.HoleSize + buttonData.HoleSizeOffset;
        }
    }

    /// <summary>Moves the pivot without moving the rectangle.</summary>
    private static void SetPivot(RectTransform rect, Vector2 pivot)
    {
        var shift = (rect.Pivot - pivot) * rect.Rect.Size * rect.LocalScale.XY();
        var d = rect.Rotation.Rotate(new Vector3(shift, 0f));
        rect.Pivot = pivot;
        rect.LocalPosition -= d;
    }

    private static ZorvButton ButtonOf(Image target) => target.SceneObject.Require<ZorvButton>();
}
