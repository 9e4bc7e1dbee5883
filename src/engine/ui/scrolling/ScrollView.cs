namespace Ringside.Engine.Ui;

/// <summary>
/// A window that the player scrolls by drag and wheel, onto its <see cref="Content"/> or onto the
/// <see cref="ScrollList"/> on its object. It clips to its rectangle and takes the pointer all over it. Disabling it
/// takes the scrolling away from the player.
/// </summary>
public sealed class ScrollView : UiComponent, IDragHandler, IWheelHandler
{
    private const float WheelStep = 160f;

    // A press on content that moves faster than this is meant to stop it, not to choose what happens to be there.
    private const float CatchSpeed = 300f;

    private static readonly Axis[] Axes = [Axis.Horizontal, Axis.Vertical];

    private readonly ScrollMotion[] _motions = [new(), new()];

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>The child that is moved along the axes that are switched on. A list needs none.</summary>
    public RectTransform? Content
    {
        get;
        set
        {
            field?.Resized -= PlaceContent;
            field = value;
            field?.Resized += PlaceContent;
        }
    }

    /// <summary>How far the window is from the left and the top of <see cref="Content"/>.</summary>
    public Vector2 Offset
    {
        get => new((float)_motions[0].Position, (float)_motions[1].Position);
        set
        {
            PlaceContent();
            foreach (var axis in Axes)
                _motions[(int)axis].MoveTo(value[(int)axis]);
            PlaceContent();
        }
    }

    private ScrollList? List => SceneObject.Get<ScrollList>();

    void IDragHandler.OnDragPossible(PointerEvent pointer)
    {
        foreach (var axis in Axes)
        {
            if (MotionAlong(axis) is not { IsCoasting: true } motion)
                continue;
            if (MathF.Abs(motion.Velocity) > CatchSpeed)
                pointer.CancelClick();
            motion.Stop();
        }
    }

    void IDragHandler.OnDragged(PointerEvent pointer)
    {
        var moved =
            Transform.InverseTransformPoint(new(pointer.Position, 0f))
            - Transform.InverseTransformPoint(new(pointer.Position - pointer.Delta, 0f));
        MotionAlong(Axis.Horizontal)?.Drag(-moved.X, Clock.RealDeltaTime);
        MotionAlong(Axis.Vertical)?.Drag(moved.Y, Clock.RealDeltaTime);
    }

    void IDragHandler.OnDragEnded(PointerEvent pointer) => Release();

    void IWheelHandler.OnWheel(PointerEvent pointer)
    {
        if ((MotionAlong(Axis.Vertical) ?? MotionAlong(Axis.Horizontal)) is not { } motion)
            return;

        // What was pressed is about to move away, or to be recycled as something else.
        pointer.CancelClick();
        if (List is { Snapping: true } list)
            list.Snap(cellsOnward: -Math.Sign(pointer.Wheel));
        else
            motion.GlideTo(motion.Destination - pointer.Wheel * WheelStep);
    }

    protected override void OnCreated()
    {
        if (SceneObject.Get<RectClip>() is null)
            SceneObject.Add(new RectClip());
        var surface = SceneObject.Get<Graphic>() ?? SceneObject.Add(new Image { Alpha = 0f });
        surface.RaycastTarget = true;
    }

    protected override void OnLateUpdate()
    {
        foreach (var motion in _motions)
            motion.Advance(Clock.RealDeltaTime);
        PlaceContent();
    }

    protected override void OnDisabled()
    {
        Release();
        List?.Motion.Stop();
        Offset = Offset;
    }

    private bool IsOn(Axis axis) => axis == Axis.Horizontal ? Horizontal : Vertical;

    private ScrollMotion? MotionAlong(Axis axis)
    {
        if (!IsOn(axis))
            return null;
        if (List is not { } list)
            return _motions[(int)axis];
        return list.Direction == axis && !list.IsJumping ? list.Motion : null;
    }

    private void Release()
    {
        foreach (var motion in _motions)
            motion.Release();
        List?.Motion.Release();
    }

    private void PlaceContent()
    {
        if (Content is not { Parent: RectTransform { Rect: var window } } content)
            return;

        foreach (var axis in Axes)
            _motions[(int)axis].SetRange((content.Rect.Size - window.Size)[(int)axis]);

        var position = content.LocalPosition;
        if (Horizontal)
            position.X = window.X - content.Rect.X - Offset.X;
        if (Vertical)
            position.Y = window.Max.Y - content.Rect.Max.Y + Offset.Y;
        if (position != content.LocalPosition)
            content.LocalPosition = position;
    }
}
