/*
 * Turns preferences into JSON and back, with one object for each kind of value, so that the
 * section tells the kind and the entries need not. Write and Read both walk the same table of
 * sections, which keeps them in step. Read takes all or nothing: one bad entry makes the whole
 * save count as damaged, and SaveFile then turns to the backup.
 */
using System.Buffers;
using System.Text.Json;
using Ringside.Engine.Json;

namespace Ringside.Engine.Storage;

/// <summary>The text of a save: <c>{"ints":{},"floats":{},"strings":{}}</c>.</summary>
internal static class SaveFormat
{
    private static readonly (PreferenceKind Kind, string Name)[] Sections =
    [
        (PreferenceKind.Int, "ints"),
        (PreferenceKind.Float, "floats"),
        (PreferenceKind.String, "strings"),
    ];

    public static void Write(List<KeyValuePair<string, PreferenceValue>> entries, IBufferWriter<byte> output)
    {
        // Disposing the writer flushes the last of the text into the output.
        using var writer = new Utf8JsonWriter(output, JsonText.WriterOptions);
        writer.WriteStartObject();
        foreach (var (kind, section) in Sections)
        {
            writer.WriteStartObject(section);
            foreach (var (key, value) in entries)
            {
                // The list is gone through once for each section. An int and a string land in
                // "ints" and "strings", and "floats" is still written, empty, because Read fails
                // without it.
                if (value.Kind != kind)
                    continue;
                writer.WritePropertyName(key);
                if (kind == PreferenceKind.Int)
                    writer.WriteNumberValue(value.Int);
                else if (kind == PreferenceKind.Float)
                    JsonText.WriteFloat(writer, value.Float);
                else
                    writer.WriteStringValue(value.String);
            }
            writer.WriteEndObject();
        }
        writer.WriteEndObject();
    }

    /// <summary>Null when the bytes are not a whole save.</summary>
    public static Dictionary<string, PreferenceValue>? Read(byte[] bytes)
    {
        try
        {
            // Through a stream, which skips the byte order mark that some editors add.
            using var document = JsonDocument.Parse(new MemoryStream(bytes));
            Dictionary<string, PreferenceValue> values = [];
            foreach (var (kind, section) in Sections)
            {
                foreach (var entry in document.RootElement.GetProperty(section).EnumerateObject())
                    values[entry.Name] = ReadValue(kind, entry.Value);
            }
            return values;
        }
        catch (Exception exception)
            when (exception is JsonException or InvalidOperationException or FormatException or KeyNotFoundException)
        {
            // Reached by a missing section, a value of the wrong type, or a number such as 1.5 or
            // 3000000000 under "ints".
            return null;
        }
    }

    private static PreferenceValue ReadValue(PreferenceKind kind, JsonElement json) =>
        kind switch
        {
            PreferenceKind.Int => new(kind, Int: json.GetInt32()),
            PreferenceKind.Float => new(kind, Float: JsonText.ReadFloat<float>(json)),
            _ => new(kind, String: json.GetString() ?? ""),
        };
}
