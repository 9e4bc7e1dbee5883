using System.Globalization;

namespace _game.Scripts.Shop;

/// <summary>A calendar date and time as six numbers, as a configuration sets it.</summary>
public struct DateTimeSerializable
{
    public int Year;
    public int Month;
    public int Day;
    public int Hour;
    public int Minute;
    public int Second;

    public DateTimeSerializable(int year, int month, int day, int hour, int minute, int second) =>
        (Year, Month, Day, Hour, Minute, Second) = (year, month, day, hour, minute, second);

    /// <exception cref="ArgumentOutOfRangeException">The six numbers are no date and time.</exception>
    public readonly DateTime AsDateTime => new(Year, Month, Day, Hour, Minute, Second);

    /// <summary>In the invariant culture's general form, 03/01/2024 18:00:00, whatever the device's language.</summary>
    public readonly string AsString => AsDateTime.ToString(CultureInfo.InvariantCulture);
}
