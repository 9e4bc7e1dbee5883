namespace Common.Runtime.Scripts;

/// <summary>Marks a text field that holds one of the string constants of a class.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class StringSelectorAttribute(string enumClassName = "") : Attribute
{
    public StringSelectorAttribute(Type enumClass)
        : this(enumClass.Name) { }

    public string EnumClassName => enumClassName;
}
