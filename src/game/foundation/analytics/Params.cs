/*
 * Collects one event's parameters through chained calls, for EventData to copy into its numbered
 * columns. Each kind of value has its own ordered dictionary, so the argument's type decides which
 * limit applies.
 */
namespace HalvexSDK;

/// <summary>An event's parameters, in the order they were first set: up to eight each of texts, ints and doubles.</summary>
public sealed class Params
{
    /// <summary>
    /// EventData has this many columns of each kind, so a higher limit alone would let in values
    /// that are not sent.
    /// </summary>
    public const int MaxParameterCount = 8;

    public readonly OrderedDictionary<string, string> stringVals = [];
    public readonly OrderedDictionary<string, int> intVals = [];
    public readonly OrderedDictionary<string, double> doubleVals = [];
    public string customData = "";

    public static Params New() => new();

    public Params Set(string key, string? value) => Set(stringVals, key, value ?? "", "string");

    public Params Set(string key, int value) => Set(intVals, key, value, "int");

    public Params Set(string key, double value) => Set(doubleVals, key, value, "double");

    public Params CustomString(string? data)
    {
        customData = data ?? "";
        return this;
    }

    public override string ToString()
    {
        List<string> entries = [.. Describe(stringVals), .. Describe(intVals), .. Describe(doubleVals)];
        if (customData.Length > 0)
            entries.Add("customData: " + customData);
        return entries.Count > 0 ? string.Join(", ", entries) : "no parameters";
    }

    private static IEnumerable<string> Describe<T>(OrderedDictionary<string, T> values) =>
        values.Select(entry => FormattableString.Invariant($"{entry.Key}: {entry.Value}"));

    private Params Set<T>(OrderedDictionary<string, T> values, string key, T value, string kind)
    {
        // A full bag still accepts a new value for a key it holds, which keeps its place. A ninth
        // key is logged and dropped, and the chain goes on.
        if (values.Count < MaxParameterCount || values.ContainsKey(key))
            values[key] = value;
        else
            Log.Error($"You cannot set more than {MaxParameterCount} {kind} values for event parameters.");
        return this;
    }
}
