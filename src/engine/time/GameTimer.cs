namespace Ringside.Engine.Time;

/// <summary>
/// Game time counted as a delay tween counts it, from the frame after its start, by an owner that ticks it in an update
/// of its own: for what happens at every punch, where a tween each time would be garbage.
/// </summary>
public struct GameTimer
{
    private long _countedFrame;

    public bool IsRunning { get; private set; }

    /// <summary>Game seconds counted since the start.</summary>
    public double Elapsed { get; private set; }

    public void Start() => (IsRunning, _countedFrame, Elapsed) = (true, Clock.Frame, 0);

    public void Stop() => IsRunning = false;

    /// <summary>Adds this frame's game time, once a frame; false while stopped and in the frame of the start.</summary>
    public bool Tick()
    {
        if (!IsRunning || Clock.Frame == _countedFrame)
            return false;
        (_countedFrame, Elapsed) = (Clock.Frame, Elapsed + Clock.DeltaTime);
        return true;
    }
}
