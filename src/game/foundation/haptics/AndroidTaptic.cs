/*
 * Maps each kind of feedback to a sequence of pulses and hands them one by one to the device's
 * vibrator. The system's API level decides whether a pulse keeps its amplitude; it is parsed on
 * the first call and kept in a static field until the run ends. Below the threshold, pulses differ
 * only in duration and delay.
 */
using System.Globalization;
using Ringside.Engine.Platform;

namespace _game.Scripts.Haptics;

public enum HapticTypes
{
    Selection = 0,
    Success = 1,
    Warning = 2,
    Failure = 3,
    LightImpact = 4,
    MediumImpact = 5,
    HeavyImpact = 6,
}

/// <summary>Turns a kind of feedback into vibrations that the device can make.</summary>
public static class AndroidTaptic
{
    public const int LightDuration = 20;
    /// <summary>
    /// In milliseconds, and also the delay that AfterPause puts before a pulse.
    /// </summary>
    public const int MediumDuration = 40;
    public const int HeavyDuration = 80;
    public const int LightAmplitude = 40;
    public const int MediumAmplitude = 120;
    public const int HeavyAmplitude = 255;

    /// <summary>
    /// Android accepts an amplitude for a vibration from API level 26 on.
    /// </summary>
    private const int FirstSdkWithAmplitude = 26;
    private const int Unread = -1;

    private static readonly Vibration Light = new(LightDuration, LightAmplitude);
    private static readonly Vibration Medium = new(MediumDuration, MediumAmplitude);
    private static readonly Vibration Heavy = new(HeavyDuration, HeavyAmplitude);

    private static int _sdkVersion = Unread;

    static AndroidTaptic() => StaticState.OnEnd(Lifetime.Run, () => _sdkVersion = Unread);

    public static void Haptic(HapticTypes type)
    {
        // A value outside the enum gets an empty pattern, so nothing vibrates.
        ReadOnlySpan<Vibration> pattern = type switch
        {
            HapticTypes.Selection or HapticTypes.LightImpact => [Light],
            HapticTypes.MediumImpact => [Medium],
            HapticTypes.HeavyImpact => [Heavy],
            HapticTypes.Success => [Light, AfterPause(Heavy)],
            HapticTypes.Warning => [Heavy, AfterPause(Medium)],
            HapticTypes.Failure => [Medium, AfterPause(Medium), AfterPause(Heavy), AfterPause(Light)],
            _ => [],
        };

        if (_sdkVersion == Unread)
            _sdkVersion = ReadSdkVersion(Application.Device.Facts.OperatingSystem);
        foreach (var vibration in pattern)
        {
            // For "API-25 (N2G47H)" the three characters after the dash, "25 ", parse to 25, which
            // is below 26, so the amplitude is sent as null.
            Application.Device.Vibrator.Vibrate(
                _sdkVersion >= FirstSdkWithAmplitude ? vibration : vibration with { Amplitude = null }
            );
        }
    }

    /// <summary>
    /// Works on a copy, so the shared Light, Medium and Heavy keep their own delay.
    /// </summary>
    private static Vibration AfterPause(Vibration vibration) => vibration with { DelayMilliseconds = MediumDuration };

    // The level follows the first dash, as in "Android OS 7.1 / API-25 (N2G47H)". A system that gives none counts as recent.
    private static int ReadSdkVersion(string system) =>
        system.Split('-', 2) is [_, var rest]
        && int.TryParse(rest.AsSpan(0, Math.Min(3, rest.Length)), CultureInfo.InvariantCulture, out var level)
            ? level
            : FirstSdkWithAmplitude;
}
