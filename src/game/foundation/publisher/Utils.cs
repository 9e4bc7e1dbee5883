using System.Globalization;
using System.Reflection;
using System.Runtime.Serialization;
using Ringside.Engine.Storage;

namespace HalvexSDK;

/// <summary>Small tools of the publisher SDK.</summary>
public static class Utils
{
    private const int PreviewLength = 200;

    /// <summary>Milliseconds since 1970 began, in UTC.</summary>
    public static long Timestamp() => (Clock.UtcNow - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerMillisecond;

    /// <summary>The text of a file in the data folder, or empty. Its start is logged, so this is not for secrets.</summary>
    public static string ReadFromFile(string filename)
    {
        var path = DataFolder.PathOf(filename);
        HalvexLog.Log(nameof(ReadFromFile), $"filename: {filename} path: {path}");
        if (DataFolder.ReadText(filename) is not { } text)
        {
            HalvexLog.Log(nameof(ReadFromFile), "File not found: " + path);
            return "";
        }

        var preview = text.Replace("\r", "").Replace("\n", "");
        if (preview.Length > PreviewLength)
            preview = preview[..PreviewLength] + "...(truncated)";
        HalvexLog.Log(nameof(ReadFromFile), $"Read file '{filename}'. Content preview: '{preview}'");
        return text;
    }

    public static long ReadLongFromFile(string filename, long defaultValue)
    {
        var raw = ReadFromFile(filename);
        if (long.TryParse(raw.Trim(), CultureInfo.InvariantCulture, out var number))
            return number;

        var fault = string.IsNullOrWhiteSpace(raw) ? "is null/empty/whitespace" : "contains invalid long";
        HalvexLog.LogError(nameof(ReadLongFromFile), $"File '{filename}' {fault}. Raw: '{raw}'");
        return defaultValue;
    }

    /// <summary>The text of the member's <see cref="EnumMemberAttribute"/>, or else its name.</summary>
    public static string GetEnumMemberValue<T>(T value)
        where T : struct, Enum
    {
        var name = value.ToString();
        if (typeof(T).GetField(name)?.GetCustomAttribute<EnumMemberAttribute>()?.Value is { } wireText)
            return wireText;
        HalvexLog.Log("UTILS", $"{typeof(T).Name}.{name} has no wire text, so its name is used.");
        return name;
    }
}
