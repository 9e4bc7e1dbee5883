using Ringside.Engine.Input;

namespace _game.Scripts.ZorvInput;

/// <summary>Reads a drag as a joystick. Whoever owns one calls <see cref="Update"/> once a frame.</summary>
public abstract class InputModule
{
    /// <summary>Scales the pointer's movement, axis by axis.</summary>
    public Vector2 Normalizer = Vector2.One;

    protected Vector2 _delta;
    protected Vector2 _offset;
    protected Vector2 _normalizedDelta;
    protected Vector2 _normalizedOffset;
    protected Vector2 _downPosition;
    protected Vector2 _lastPosition;

    public event Action<Vector2>? OnMouseDown;

    public event Action<Vector2>? OnMouseHold;

    public event Action<Vector2>? OnMouseUp;

    /// <summary>For the owner, to tell whether to update it.</summary>
    public virtual bool IsActive { get; set; } = true;

    /// <summary>The length of a drag that pushes the stick all the way.</summary>
    public virtual float MaxOffset { get; set; } = 100f;

    public virtual float Sensitivity { get; set; } = 1f;

    /// <summary>The drag's movement in this frame.</summary>
    public virtual Vector2 Delta => _delta;

    /// <summary>The drag's movement from <see cref="DownPosition"/>.</summary>
    public virtual Vector2 Offset => _offset;

    /// <summary><see cref="Delta"/> as a share of <see cref="MaxOffset"/>, no longer than 1.</summary>
    public virtual Vector2 NormalizedDelta => _normalizedDelta;

    /// <summary><see cref="Offset"/> as a share of <see cref="MaxOffset"/>.</summary>
    public virtual Vector2 NormalizedOffset => _normalizedOffset;

    public virtual Vector2 DownPosition => _downPosition;

    public virtual Vector2 LastPosition => _lastPosition;

    public virtual Vector2 MousePosition => Pointer.Position;

    public virtual bool MouseDown => Pointer.WasPressed;

    public virtual bool MouseHold => Pointer.IsHeld;

    public virtual bool MouseUp => Pointer.WasReleased;

    public abstract void Update();

    /// <summary>Sets <see cref="Normalizer"/> so that drags are measured on a 1080 x 1920 screen.</summary>
    public void GetNormalizer() => Normalizer = InputNormalizer.GetNormalizer(1080f, 1920f);

    protected static Vector2 AtMostUnit(Vector2 vector) => vector.Length() > 1f ? Vector2.Normalize(vector) : vector;

    /// <summary>Follows the pointer through this frame and raises its events.</summary>
    protected void TrackDrag()
    {
        var pointer = MousePosition;
        if (MouseDown)
        {
            _downPosition = _lastPosition = pointer;
            OnMouseDown?.Invoke(pointer);
        }
        if (MouseHold)
        {
            _delta = (pointer - _lastPosition) * Normalizer * Sensitivity;
            _offset = (pointer - _downPosition) * Normalizer * Sensitivity;
            CheckMaxOffset();
            OnMouseHold?.Invoke(pointer);
        }
        if (MouseUp)
        {
            _delta = _offset = Vector2.Zero;
            OnMouseUp?.Invoke(pointer);
        }

        _normalizedDelta = AtMostUnit(_delta / MaxOffset);
        _normalizedOffset = _offset / MaxOffset;
        _lastPosition = pointer;
    }

    /// <summary>The chance to limit a new offset before the listeners see it.</summary>
    protected virtual void CheckMaxOffset() { }
}
