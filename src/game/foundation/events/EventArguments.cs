namespace _game.WyrPackages.EventSystem;

/// <summary>The base of what an event carries. An observer casts it to the record that goes with the event's id.</summary>
public class EventArguments;
