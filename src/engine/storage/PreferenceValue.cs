namespace Ringside.Engine.Storage;

internal enum PreferenceKind
{
    Int,
    Float,
    String,
}

/// <summary>What one key holds. Only the member that <see cref="Kind"/> names has meaning.</summary>
internal readonly record struct PreferenceValue(PreferenceKind Kind, int Int = 0, float Float = 0f, string String = "");
