namespace _game.Scripts.Interfaces.DateTIme;

/// <summary>The device's local date and time.</summary>
public sealed class SystemDateTime : IDateTimeProvider
{
    public static SystemDateTime Instance { get; } = new();

    public DateTime Now => Clock.LocalNow;
}
