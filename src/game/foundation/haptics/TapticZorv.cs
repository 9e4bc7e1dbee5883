namespace _game.Scripts.Haptics;

/// <summary>The taps that the game asks for. They are felt while this and <see cref="Taptic.tapticOn"/> are both on.</summary>
public static partial class TapticZorv
{
    private static bool _enabled = true;

    static TapticZorv() =>
        StaticState.OnEnd(
            Lifetime.Run,
            () =>
            {
                _enabled = true;
                ForgetMouse();
            }
        );

    public enum TapType
    {
        Light = 0,
        Medium = 1,
        Heavy = 2,
    }

    /// <summary>There is nothing to set up: the vibrator is looked at on the first tap.</summary>
    public static void Initialize() { }

    public static bool IsEnabled() => _enabled;

    public static void SetEnabled(bool isEnabled) => _enabled = isEnabled;

    public static void Light() => Tap(TapType.Light);

    public static void Medium() => Tap(TapType.Medium);

    public static void Heavy() => Tap(TapType.Heavy);

    /// <summary>A routine of two taps, <paramref name="delay"/> seconds of game time apart.</summary>
    public static IEnumerator<Wait> DoubleTap(float delay, TapType type)
    {
        Tap(type);
        yield return Wait.Seconds(delay);
        Tap(type);
    }

    private static void Tap(TapType type)
    {
        if (!_enabled)
            return;
        if (type == TapType.Light)
            Taptic.Light();
        else if (type == TapType.Medium)
            Taptic.Medium();
        else
            Taptic.Heavy();
    }
}
