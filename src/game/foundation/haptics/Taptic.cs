namespace _game.Scripts.Haptics;

/// <summary>Taps the device's vibrator, if the player wants that.</summary>
public static class Taptic
{
    static Taptic() => StaticState.OnEnd(Lifetime.Run, () => tapticOn = false);

    /// <summary>The settings screen's vibration switch.</summary>
    public static bool tapticOn { get; set; }

    public static void Light() => Play(HapticTypes.LightImpact);

    public static void Medium() => Play(HapticTypes.MediumImpact);

    public static void Heavy() => Play(HapticTypes.HeavyImpact);

    private static void Play(HapticTypes type)
    {
        if (tapticOn)
            AndroidTaptic.Haptic(type);
    }
}
