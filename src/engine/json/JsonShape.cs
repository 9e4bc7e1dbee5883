/*
 * Maps a type to a shape that reads, writes and makes empty values of it, and caches the shape by
 * type. RecordJson gets one from Of, where Describe picks the kind, and then calls Read or Write
 * on it. Lists go back to Of for their elements, so nested values recurse. Read and Write expect a
 * value that is present; nulls are dealt with before them, by WriteOrEmpty or by the loop in
 * ListShape.Read.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Text.Json;

namespace Ringside.Engine.Json;

/// <summary>How <see cref="RecordJson"/> writes and reads the values of one type.</summary>
internal abstract class JsonShape
{
    private static readonly ConcurrentDictionary<Type, JsonShape> Known = [];

    public static JsonShape Of(Type type) => Known.GetOrAdd(type, Describe);

    /// <summary>What stands in for a value that is missing.</summary>
    public abstract object? CreateEmpty();

    public abstract object Read(JsonElement json);

    public abstract void Write(Utf8JsonWriter writer, object value);

    public void WriteOrEmpty(Utf8JsonWriter writer, object? value)
    {
        if ((value ?? CreateEmpty()) is { } present)
            Write(writer, present);
        else
            writer.WriteNullValue();
    }

    /// <summary>
    /// The first match wins. An enum has the type code of its underlying integer and so lands in
    /// the integer arm, while char and decimal lie outside that range. Lists are tried before
    /// records because a list is itself a class.
    /// </summary>
    private static JsonShape Describe(Type type) =>
        Type.GetTypeCode(type) switch
        {
            TypeCode.String => new ScalarShape<string>("", json => json.GetString()!, JsonText.WriteString),
            TypeCode.Single => new ScalarShape<float>(0f, JsonText.ReadFloat<float>, JsonText.WriteFloat),
            TypeCode.Double => new ScalarShape<double>(0d, JsonText.ReadFloat<double>, JsonText.WriteFloat),
            TypeCode.Boolean => new ScalarShape<bool>(
                false,
                json => json.GetBoolean(),
                (w, v) => w.WriteBooleanValue(v)
            ),
            >= TypeCode.SByte and <= TypeCode.UInt64 => new IntegerShape(type),
            _ when ListShape.ElementTypeOf(type) is { } element => new ListShape(type, element),
            _ when RecordShape.Fits(type) => new RecordShape(type),
            _ => throw new NotSupportedException($"A record cannot hold a {type}. Mark the field [JsonIgnore]."),
        };

    private sealed class ScalarShape<T>(T empty, Func<JsonElement, T> read, Action<Utf8JsonWriter, T> write) : JsonShape
        where T : notnull
    {
        public override object CreateEmpty() => empty;

        public override object Read(JsonElement json) => read(json);

        public override void Write(Utf8JsonWriter writer, object value) => write(writer, (T)value);
    }

    // By way of decimal, which holds every integer type and lets "3.0" count as 3. Also for enums.
    private sealed class IntegerShape(Type type) : JsonShape
    {
        public override object? CreateEmpty() => Activator.CreateInstance(type);

        public override object Read(JsonElement json)
        {
            // Convert would round 3.5 to 4; cutting the fraction first gives 3. A number too large
            // for the type, such as 300 for a byte, then throws OverflowException, which
            // RecordJson.Read reports as a JsonException.
            var whole = decimal.Truncate(json.GetDecimal());
            var number = Convert.ChangeType(whole, Type.GetTypeCode(type), CultureInfo.InvariantCulture);
            return type.IsEnum ? Enum.ToObject(type, number) : number;
        }

        public override void Write(Utf8JsonWriter writer, object value) =>
            writer.WriteNumberValue(Convert.ToDecimal(value, CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// A generic type counts as a list only if a List of its single argument can be assigned to it:
    /// IReadOnlyList&lt;int&gt; does, HashSet&lt;int&gt; and int? do not.
    /// </summary>
    private sealed class ListShape(Type type, Type elementType) : JsonShape
    {
        /// <summary>For an array, a list or an interface of a list; otherwise null.</summary>
        public static Type? ElementTypeOf(Type type) =>
            type.IsSZArray ? type.GetElementType()
            : type.GenericTypeArguments is [var element] && type.IsAssignableFrom(ListOf(element)) ? element
            : null;

        public override object CreateEmpty() => Create(Array.CreateInstance(elementType, 0));

        public override object Read(JsonElement json)
        {
            // The element's shape is looked up here, not on construction, so an unsupported
            // element type throws only once a list is read or written.
            var (shape, index) = (Of(elementType), 0);
            var items = Array.CreateInstance(elementType, json.GetArrayLength());
            // A null item becomes the element's empty value: [null, "a"] read as strings gives ""
            // and "a".
            foreach (var item in json.EnumerateArray())
                items.SetValue(item.ValueKind == JsonValueKind.Null ? shape.CreateEmpty() : shape.Read(item), index++);
            return Create(items);
        }

        public override void Write(Utf8JsonWriter writer, object value)
        {
            var shape = Of(elementType);
            writer.WriteStartArray();
            foreach (var item in (IEnumerable)value)
                shape.WriteOrEmpty(writer, item);
            writer.WriteEndArray();
        }

        private static Type ListOf(Type element) => typeof(List<>).MakeGenericType(element);

        /// <summary>
        /// An interface type gets a List too, filled with a copy of the items.
        /// </summary>
        private object Create(Array items) =>
            type.IsArray ? items : Activator.CreateInstance(ListOf(elementType), args: [items])!;
    }
}
