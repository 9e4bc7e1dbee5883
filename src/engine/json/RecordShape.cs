/*
 * Turns a class or struct into a JSON object and back by reflection, with a property for each
 * field that takes part. The constructor works out once which fields those are, their JSON names,
 * and whether the type can reach itself. Write walks that list; Read and CreateEmpty share Build,
 * which fills a fresh instance field by field, using the shape that Of gives for each field's
 * type.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ringside.Engine.Json;

/// <summary>A class or struct as a JSON object of its fields.</summary>
internal sealed class RecordShape : JsonShape
{
    private const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // Each of their parts goes by its letter in lower case.
    private static readonly Type[] Lettered =
    [
        typeof(Vector2),
        typeof(Vector3),
        typeof(Vector4),
        typeof(Quaternion),
        typeof(Color),
    ];

    private readonly Type _type;
    private readonly ConstructorInfo? _constructor;
    private readonly (string Name, FieldInfo Field)[] _members;
    private readonly bool _containsItself;

    public RecordShape(Type type)
    {
        _type = type;
        _constructor = type.GetConstructor(OwnMembers, Type.EmptyTypes);
        // Lettered types use private fields too: the backing field "<R>k__BackingField" loses its
        // "<", is cut to "R" and becomes "r".
        _members = Lettered.Contains(type)
            ? [.. DeclaredFields(type).Select(field => (field.Name.TrimStart('<')[..1].ToLowerInvariant(), field))]
            : [.. Fields(type).Select(field => (field.Name, field))];
        _containsItself = Nests(type, []);
    }

    // The framework's types keep their state in private fields, and would silently be written as "{}".
    public static bool Fits(Type type) =>
        Lettered.Contains(type)
        || !(
            type.IsAbstract
            || type.Assembly == typeof(object).Assembly
            || type.IsAssignableTo(typeof(IEnumerable))
            || type.IsAssignableTo(typeof(Delegate))
        );

    // An empty record of a type that contains itself would never end.
    public override object? CreateEmpty() => _containsItself ? null : Build(null);

    public override object Read(JsonElement json) =>
        json.ValueKind == JsonValueKind.Object
            ? Build(json)
            : throw new JsonException($"Expected the object of a {_type.Name}, but found: {json.ValueKind}.");

    public override void Write(Utf8JsonWriter writer, object value)
    {
        writer.WriteStartObject();
        foreach (var (name, field) in _members)
        {
            writer.WritePropertyName(name);
            Of(field.FieldType).WriteOrEmpty(writer, field.GetValue(value));
        }
        writer.WriteEndObject();
    }

    private static IEnumerable<FieldInfo> DeclaredFields(Type type) =>
        type.GetFields(OwnMembers).OrderBy(field => field.MetadataToken);

    /// <summary>
    /// The recursion puts base-class fields before the type's own.
    /// </summary>
    private static IEnumerable<FieldInfo> Fields(Type? type) =>
        type is null ? [] : Fields(type.BaseType).Concat(DeclaredFields(type).Where(IsMember));

    private static bool IsMember(FieldInfo field) =>
        (field.IsPublic || field.IsDefined(typeof(JsonIncludeAttribute)))
        && !field.IsDefined(typeof(JsonIgnoreAttribute));

    /// <summary>
    /// Searches field types in depth for _type, which must therefore be set first; seen stops types
    /// that refer to each other from recursing forever. A Node with a Node field counts, but one
    /// with only a list of Nodes does not, as Fits refuses collections.
    /// </summary>
    private bool Nests(Type outer, HashSet<Type> seen) =>
        Fields(outer)
            .Select(field => field.FieldType)
            .Any(inner => inner == _type || (Fits(inner) && seen.Add(inner) && Nests(inner, seen)));

    private object Build(JsonElement? json)
    {
        // The instance stays boxed, so SetValue changes this same copy even for a struct. Without
        // a parameterless constructor, fields start at zero or null.
        var record = _constructor?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(_type);
        foreach (var (name, field) in _members)
        {
            var shape = Of(field.FieldType);
            // A missing or null property keeps what the constructor set: an int initialised to 5
            // stays 5, while a field still null or all zero gets its shape's empty value. Names
            // must match in case.
            if (
                json is { } source
                && source.TryGetProperty(name, out var given)
                && given.ValueKind != JsonValueKind.Null
            )
                field.SetValue(record, shape.Read(given));
            else if (IsUnset(field.GetValue(record), field.FieldType))
                field.SetValue(record, shape.CreateEmpty());
        }
        return record;
    }

    // An all-zero struct counts too, because the strings and lists inside it are null.
    private static bool IsUnset(object? value, Type type) =>
        value is null
        || (type.IsValueType && RuntimeHelpers.Equals(value, RuntimeHelpers.GetUninitializedObject(type)));
}
