using Ringside.Engine.Platform;

namespace Ringside.Desktop.Platform;

/// <summary>A desktop has nothing that vibrates.</summary>
internal sealed class NoVibrator : IVibrator
{
    public void Vibrate(Vibration vibration) { }
}
