using Ringside.Engine.Rendering;
using Ringside.Engine.Storage;

namespace Ringside.Engine.Assets;

/// <summary>
/// What ships with the game, by path: the files of the <c>data</c> folder beside the program, and the
/// <see cref="Asset"/>s that the game lists. Whatever is not found is null. Paths may come from remote configuration,
/// so one that leads out of the folder is simply not found.
/// </summary>
public static class Resources
{
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "data");

    // A sprite is held strongly until memory runs low, and from then on only for as long as something else holds it.
    private static readonly Dictionary<string, WeakReference<Sprite>> Sprites = [];
    private static readonly HashSet<Sprite> HeldSprites = [];

    /// <summary>The text of <c>data/PATH.json</c>.</summary>
    public static string? LoadText(string? path) =>
        Locate("", path, ".json") is { } file ? File.ReadAllText(file) : null;

    /// <summary>The bytes of <c>data/PATH</c>, extension included.</summary>
    public static byte[]? LoadBytes(string? path) => Locate("", path, "") is { } file ? File.ReadAllBytes(file) : null;

    /// <summary>The listed sprite of that path, or else <c>data/sprites/PATH.svg</c>. The same object each time.</summary>
    public static Sprite? LoadSprite(string? path)
    {
        if (path is null)
            return null;
        if (Load<Sprite>(path) is { } listed)
            return listed;

        if (!Sprites.TryGetValue(path, out var known) || !known.TryGetTarget(out var sprite))
        {
            if (Locate("sprites", path, ".svg") is not { } file)
                return null;
            sprite = SvgSprite.Parse(Path.GetFileNameWithoutExtension(file), File.ReadAllText(file));
            Sprites[path] = new(sprite);
        }
        HeldSprites.Add(sprite);
        return sprite;
    }

    /// <summary>The paths of all the sprites that ship as files, in alphabetical order.</summary>
    public static IEnumerable<string> ListSprites()
    {
        var folder = Path.Combine(Folder, "sprites");
        return Directory
            .EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories)
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/'))
            .Order(StringComparer.Ordinal);
    }

    /// <summary>For content, to which a missing sprite is a mistake.</summary>
    public static Sprite RequireSprite(string path) =>
        LoadSprite(path) ?? throw new FileNotFoundException($"There is no sprite \"{path}\".");

    /// <summary>The listed asset of that path and type.</summary>
    public static T? Load<T>(string? path)
        where T : class
    {
        var assets = Application.Assets;
        for (var i = 0; i < assets.Count; i++)
        {
            if (assets[i].Path == path && Holds<T>(assets[i]))
                return (T)assets[i].Shared;
        }
        return null;
    }

    /// <summary>Every listed asset of a type, in the order listed.</summary>
    public static List<T> LoadAll<T>()
        where T : class => [.. Application.Assets.Where(Holds<T>).Select(asset => (T)asset.Shared)];

    /// <summary>Lets go of the loaded files that nothing else refers to. They load again when next asked for.</summary>
    public static void ReleaseUnused() => HeldSprites.Clear();

    private static bool Holds<T>(Asset asset) => asset.Type.IsAssignableTo(typeof(T));

    private static string? Locate(string subfolder, string? path, string extension)
    {
        if (!RelativePath.StaysInside(path))
            return null;
        var file = Path.Combine(Folder, subfolder, path + extension);
        return File.Exists(file) ? file : null;
    }
}
