/*
 * Lets code be handed its clock, such as SystemDateTime, which gives local time.
 */
namespace _game.Scripts.Interfaces.DateTIme;

public interface IDateTimeProvider
{
    DateTime Now { get; }
}

public interface IDateTimeUser
{
    void InitializeDateTimeProvider(IDateTimeProvider dateTimeProvider);
}
