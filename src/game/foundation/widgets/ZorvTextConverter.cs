namespace _game.WyrPackages.com.zorvane.customcomponents;

/// <summary>Marks a plain label that is meant to become a <see cref="ZorvText"/>. It does nothing in a running game.</summary>
public sealed class ZorvTextConverter : Component;
