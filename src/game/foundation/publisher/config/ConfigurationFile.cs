using System.Text.Json;
using Ringside.Engine.Storage;

namespace HalvexSDK;

/// <summary>Reads the optional files of the data folder, which are written by hand and so may hold anything.</summary>
internal static class ConfigurationFile
{
    /// <summary>Null when the file is missing, and also, after a line in the log, when it is broken.</summary>
    public static T? Read<T>(string name, Func<string, T?> parse)
        where T : class
    {
        if (DataFolder.ReadText(name) is not { } text)
            return null;
        try
        {
            return parse(text) ?? throw new JsonException("It is empty.");
        }
        catch (JsonException exception)
        {
            Log.Error($"{name} is not valid and was ignored. {exception.Message}");
            return null;
        }
    }
}
