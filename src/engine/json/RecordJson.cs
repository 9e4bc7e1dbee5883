using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Ringside.Engine.Json;

/// <summary>
/// The JSON of saves and tables. A record is a class or struct, and its members are its public instance fields under
/// their exact names, those of base classes first. <c>[JsonInclude]</c> adds a field that is not public, and
/// <c>[JsonIgnore]</c> leaves one out; properties play no part. Enums are integers, and there is no null: a missing
/// string, list or nested record is an empty one.
/// </summary>
public static class RecordJson
{
    /// <summary>Compact JSON of a record (by its actual type) or a list; the empty text for null.</summary>
    public static string Write(object? record)
    {
        if (record is null)
            return "";
        var output = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(output, JsonText.WriterOptions))
            JsonShape.Of(record.GetType()).Write(writer, record);
        return Encoding.UTF8.GetString(output.WrittenSpan);
    }

    /// <summary>Empty text gives the default of <typeparamref name="T"/>; see <see cref="Read(string?, Type)"/>.</summary>
    public static T? Read<T>(string? text) => Read(text, typeof(T)) is T record ? record : default;

    /// <summary>Unknown members are ignored, and absent ones keep their initialisers. Empty text gives null.</summary>
    /// <exception cref="JsonException">The text is not JSON, or not that of this type.</exception>
    public static object? Read(string? text, Type type)
    {
        if (string.IsNullOrWhiteSpace(text))
            return null;
        using var document = JsonDocument.Parse(Encoding.UTF8.GetBytes(text));
        if (document.RootElement.ValueKind == JsonValueKind.Null)
            return null;
        try
        {
            return JsonShape.Of(type).Read(document.RootElement);
        }
        catch (Exception exception)
            when (exception is InvalidOperationException or FormatException or OverflowException)
        {
            throw new JsonException($"The text is not the JSON of a {type.Name}. {exception.Message}", exception);
        }
    }
}
