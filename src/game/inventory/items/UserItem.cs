namespace _game.ZorvInventory;

/// <summary>One copy of a catalogue item that the player owns.</summary>
public sealed class UserItem;
