namespace Ringside.Engine.Platform;

public interface IVibrator
{
    void Vibrate(Vibration vibration);
}

/// <param name="Amplitude">From 1 to 255; null for the device's own strength.</param>
/// <param name="DelayMilliseconds">The pause before it starts, with which several make a pattern.</param>
public readonly record struct Vibration(int Milliseconds, int? Amplitude = null, int DelayMilliseconds = 0);
