using _game.ZorvInventory.Attributes;
using _game.ZorvInventory.Attributes.ItemAttributes;
using _game.ZorvInventory.Attributes.PrefAttributes;
using Ringside.Engine.Json;

namespace _game.ZorvInventory;

/// <summary>
/// The attribute classes that data may name, each under its full name. A class outside these lists can never be made
/// from a catalogue or a save, whatever its name.
/// </summary>
public static class AttributeRegistry
{
    public static readonly IReadOnlyDictionary<string, Type> ItemAttributes = ByFullName(
        typeof(TypeAttribute),
        typeof(RarityAttribute),
        typeof(SlotAttribute),
        typeof(GearAttribute),
        typeof(PerkAttribute),
        typeof(ForgeAttribute)
    );

    public static readonly IReadOnlyDictionary<string, Type> PrefAttributes = ByFullName(
        typeof(UpgradePrefAttribute),
        typeof(CommonPrefAttribute),
        typeof(NotificationPrefAttribute)
    );

    /// <summary>
    /// An attribute of each entry whose class the registry knows, by its short name. One that cannot be made is logged
    /// with <paramref name="failure"/> and left out; an unknown class is left out silently.
    /// </summary>
    /// <param name="entries">Each attribute's class name and its JSON.</param>
    internal static OrderedDictionary<string, T> Create<T>(
        IReadOnlyDictionary<string, Type> registry,
        string prefix,
        string failure,
        IEnumerable<(string Id, string Data)> entries
    )
        where T : class
    {
        var attributes = new OrderedDictionary<string, T>();
        foreach (var (id, data) in entries)
        {
            if (!registry.TryGetValue(prefix + id, out var type))
                continue;
            try
            {
                var attribute =
                    RecordJson.Read(data, type) as T
                    ?? throw new InvalidOperationException($"The attribute \"{id}\" has no data.");
                if (!attributes.TryAdd(id, attribute))
                    throw new InvalidOperationException($"The attribute \"{id}\" is listed twice.");
                Name(attribute, id);
            }
            catch (Exception exception)
            {
                Log.Error(failure);
                Log.Exception(exception);
            }
        }
        return attributes;
    }

    private static void Name(object attribute, string id)
    {
        if (attribute is ItemAttribute item)
            item.SetAttributeId(id);
        else if (attribute is PrefAttribute pref)
            pref.SetAttributeId(id);
    }

    private static Dictionary<string, Type> ByFullName(params Type[] types) =>
        types.ToDictionary(type => type.FullName!, StringComparer.Ordinal);
}
