namespace Common.Runtime.Scripts;

/// <summary>Marks a class of string constants that a <see cref="StringSelectorAttribute"/> can name.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class EnumClassAttribute(string path = "") : Attribute
{
    /// <summary>Where a tool lists the constants.</summary>
    public string Path => path;
}
