using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Ringside.Engine.Json;

/// <summary>
/// The JSON that servers speak: public fields and properties, each under its <c>[JsonPropertyName]</c> or else its own
/// name. Null stays null, unknown members are ignored, absent ones keep their initialisers, and times are UTC.
/// </summary>
public static class WireJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString | JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Encoder = JsonText.WriterOptions.Encoder,
        Converters = { new TextConverter(), new UtcConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { MakeMembersOptional } },
    };

    private static readonly JsonSerializerOptions OptionsWithoutNulls = new(Options)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    /// <summary>Compact JSON of a value, by its actual type.</summary>
    public static string Write(object? value) => JsonSerializer.Serialize(value, Options);

    /// <summary>Like <see cref="Write"/>, but members that are null are left out.</summary>
    public static string WriteWithoutNulls(object? value) => JsonSerializer.Serialize(value, OptionsWithoutNulls);

    /// <summary>Empty text gives the default of <typeparamref name="T"/>.</summary>
    /// <exception cref="JsonException">The text is not JSON, or not that of this type.</exception>
    public static T? Read<T>(string? text) =>
        string.IsNullOrWhiteSpace(text) ? default : JsonSerializer.Deserialize<T>(text, Options);

    /// <summary>Reads a member that was kept as a <see cref="JsonObject"/> until its type was known.</summary>
    public static T? Read<T>(JsonObject? json) => json.Deserialize<T>(Options);

    // "required" binds the code that builds an object, not the server that sends one.
    private static void MakeMembersOptional(JsonTypeInfo type)
    {
        foreach (var member in type.Properties)
            member.IsRequired = false;
    }

    // Servers send ids now as strings, now as numbers.
    private sealed class TextConverter : JsonConverter<string>
    {
        public override string? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.TokenType is JsonTokenType.Number or JsonTokenType.True or JsonTokenType.False
                ? JsonElement.ParseValue(ref reader).GetRawText()
                : reader.GetString();

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
            JsonText.WriteString(writer, value);
    }

    private sealed class UtcConverter : JsonConverter<DateTime>
    {
        public override DateTime Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            AsUtc(reader.GetDateTime());

        public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) =>
            writer.WriteStringValue(AsUtc(value));

        private static DateTime AsUtc(DateTime time) =>
            time.Kind == DateTimeKind.Local ? time.ToUniversalTime() : DateTime.SpecifyKind(time, DateTimeKind.Utc);
    }
}
