namespace _game.Scripts.ZorvInput;

/// <summary>A fixed joystick: its origin stays where the press began.</summary>
public sealed class LockedTouchInputModule : InputModule
{
    public override void Update()
    {
        TrackDrag();
        _normalizedOffset = AtMostUnit(_normalizedOffset);
    }
}
