namespace _game.Scripts.Utility;

/// <summary>Marks a text field that holds the path of a sprite.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SpriteLocatorAttribute : Attribute;
