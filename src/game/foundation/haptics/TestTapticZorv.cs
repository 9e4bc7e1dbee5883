namespace _game.Scripts.Haptics;

/// <summary>Put it into a scene to try a device's vibrator: it taps six times.</summary>
public sealed class TestTapticZorv : Component
{
    private const int Taps = 6;
    private const float GapSeconds = 0.3f;

    protected override void OnFirstFrame() => StartRoutine(TapRepeatedly());

    private static IEnumerator<Wait> TapRepeatedly()
    {
        for (var i = 0; i < Taps; i++)
        {
            TapticZorv.Light();
            yield return Wait.Seconds(GapSeconds);
        }
    }
}
