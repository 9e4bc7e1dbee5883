namespace Ringside.Engine.Ui;

/// <summary>
/// A list of any length in which only the cells in view exist: those that leave are kept by template and filled again.
/// Its rectangle is the window, and cells span it. A <see cref="ScrollView"/> beside it lets the player scroll.
/// </summary>
public sealed partial class ScrollList : UiComponent
{
    private readonly CellTrack _track = new();
    private bool _needsReload;
    private float? _positionAfterReload;
    private double _reportedPosition;

    /// <summary>Setting it reloads the list in its next update, where it is scrolled to then.</summary>
    public IScrollListSource? DataSource
    {
        get;
        set => (field, _needsReload) = (value, true);
    }

    /// <summary>Called with the list and its <see cref="ScrollPosition"/> once its cells have followed a move.</summary>
    public Action<ScrollList, float>? Scrolled { get; set; }

    public Axis Direction { get; set; } = Axis.Vertical;

    /// <summary>The gap between cells, from the next reload on.</summary>
    public float Spacing { get; set; }

    public Padding Padding { get; set; }

    /// <summary>The first cell follows the last, without end.</summary>
    public bool Loop { get; set; }

    public int CellCount => _track.Count;

    /// <summary>How far it can scroll; one lap, when it loops.</summary>
    public float ScrollSize => (float)Motion.End;

    /// <summary>The distance scrolled from the top or left, within 0 and <see cref="ScrollSize"/>.</summary>
    public float ScrollPosition
    {
        get => _positionAfterReload ?? (float)WrappedPosition;
        set
        {
            if (_needsReload)
                _positionAfterReload = value;
            else
                MoveTo(value);
        }
    }

    /// <summary>0 at the start and 1 at the end.</summary>
    public float NormalizedPosition => Motion.End > 0 ? (float)(WrappedPosition / Motion.End) : 0f;

    internal ScrollMotion Motion { get; } = new();

    private float ViewLength => RectTransform.Rect.Size[(int)Direction];

    private double WrappedPosition =>
        Motion.IsEndless
            ? Motion.Position - Math.Floor(Motion.Position / Motion.End) * Motion.End
            : Motion.Clamp(Motion.Position);

    /// <summary>Asks the data source for everything again, and shows the list at a fraction of its scroll size.</summary>
    public void Reload(float normalizedPosition = 0f)
    {
        ReadSource();
        MoveTo(Scalar.Saturate(normalizedPosition) * Motion.End);
    }

    protected override void OnCreated()
    {
        if (SceneObject.Get<RectClip>() is null)
            SceneObject.Add(new RectClip());
    }

    protected override void OnLateUpdate()
    {
        ReloadIfNeeded();
        UpdateRange();
        if (IsJumping)
        {
            AdvanceJump();
            return;
        }

        SnapWhenSlow();
        Motion.Advance(Clock.RealDeltaTime);
        Show();
    }

    private void ReloadIfNeeded()
    {
        if (!_needsReload)
            return;
        var position = _positionAfterReload ?? WrappedPosition;
        ReadSource();
        MoveTo(position);
    }

    private void ReadSource()
    {
        (_needsReload, _positionAfterReload) = (false, null);
        RecycleAll();
        _track.Clear(Spacing);
        var count = DataSource?.GetNumberOfCells(this) ?? 0;
        for (var i = 0; i < count; i++)
            _track.Add(DataSource!.GetCellViewSize(this, i));
        UpdateRange();
    }

    private void UpdateRange()
    {
        if (Loop && CellCount > 0)
            Motion.SetRange(_track.Period, isEndless: true);
        else
            Motion.SetRange(_track.Period - _track.Spacing + Padding.Total(Direction) - ViewLength);
    }

    private void MoveTo(double position)
    {
        (_jump, _isSnapDue) = (null, false);
        UpdateRange();
        Motion.MoveTo(position);
        Show();
    }

    private void Show()
    {
        ShowCellsInView();
        if (WrappedPosition == _reportedPosition)
            return;
        _reportedPosition = WrappedPosition;
        Scrolled?.Invoke(this, ScrollPosition);
    }
}
