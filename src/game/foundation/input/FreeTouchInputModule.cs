namespace _game.Scripts.ZorvInput;

/// <summary>A floating joystick: a long drag pulls its origin along.</summary>
public sealed class FreeTouchInputModule : InputModule
{
    public override void Update() => TrackDrag();

    protected override void CheckMaxOffset()
    {
        if (_offset.Length() <= MaxOffset)
            return;
        _downPosition = MousePosition - _offset.NormalizedOrZero() * MaxOffset;
        _offset = MousePosition - _downPosition;
    }
}
