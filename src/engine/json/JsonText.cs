using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Ringside.Engine.Json;

/// <summary>How strings and floats are spelled in all the JSON that the game writes.</summary>
internal static class JsonText
{
    // The default encoder guards against embedding in HTML, which none of this text ever is.
    public static JsonWriterOptions WriterOptions => new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Escapes only what JSON demands; even the relaxed encoder would escape emoji.</summary>
    public static void WriteString(Utf8JsonWriter writer, string text)
    {
        var quoted = new StringBuilder(text.Length + 2).Append('"');
        Span<char> units = stackalloc char[2];
        foreach (var rune in text.EnumerateRunes())
        {
            quoted.Append(
                rune.Value switch
                {
                    '"' => "\\\"",
                    '\\' => "\\\\",
                    '\n' => "\\n",
                    '\r' => "\\r",
                    '\t' => "\\t",
                    < ' ' => $"\\u{rune.Value:x4}",
                    _ => (ReadOnlySpan<char>)units[..rune.EncodeToUtf16(units)],
                }
            );
        }
        writer.WriteRawValue(quoted.Append('"').ToString(), skipInputValidation: true);
    }

    /// <summary>The shortest digits that read back the same. JSON has no NaN or infinity, so those go as strings.</summary>
    public static void WriteFloat<T>(Utf8JsonWriter writer, T value)
        where T : IFloatingPointIeee754<T>
    {
        var text = value.ToString(null, CultureInfo.InvariantCulture);
        if (T.IsFinite(value))
            writer.WriteRawValue(text, skipInputValidation: true);
        else
            writer.WriteStringValue(text);
    }

    public static T ReadFloat<T>(JsonElement json)
        where T : IFloatingPointIeee754<T> =>
        T.Parse(
            json.ValueKind == JsonValueKind.String ? json.GetString()! : json.GetRawText(),
            NumberStyles.Float,
            CultureInfo.InvariantCulture
        );
}
