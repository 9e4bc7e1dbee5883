using System.Reflection;
using Ringside.Engine.Assets;
using Ringside.Engine.Net;
using Ringside.Engine.Platform;

namespace Ringside.Engine;

/// <summary>What a game hands the engine to be run.</summary>
/// <param name="Identifier">The application's reverse-domain id.</param>
/// <param name="Scenes">The scenes that can be loaded. The run starts with the first.</param>
public sealed record GameDefinition(string Identifier, string Version, IReadOnlyList<SceneDefinition> Scenes)
{
    /// <summary>What <see cref="Resources"/> finds besides the shipped files.</summary>
    public IReadOnlyList<Asset> Assets { get; init; } = [];

    /// <summary>Run once a run, when the first scene's objects have woken and before their first frame.</summary>
    public IReadOnlyList<Action> AfterFirstScene { get; init; } = [];
}

/// <summary>The running game and the device under it.</summary>
public static class Application
{
    private static GameDefinition? _game;
    private static Device? _device;

    static Application() => StaticState.OnEnd(Lifetime.Run, () => (IsFocused, IsQuitting) = (true, false));

    public static string Identifier => Game.Identifier;

    public static string Version => Game.Version;

    public static Device Device => _device ?? throw NotRunning();

    /// <summary>Whether a game is running, and so <see cref="Device"/> can be asked for.</summary>
    public static bool IsRunning => _device is not null;

    /// <summary>True until the device reports a loss of focus.</summary>
    public static bool IsFocused { get; internal set; } = true;

    /// <summary>True while the last scene is being torn down.</summary>
    public static bool IsQuitting { get; internal set; }

    internal static GameDefinition Game => _game ?? throw NotRunning();

    internal static IReadOnlyList<Asset> Assets => _game?.Assets ?? [];

    /// <summary>The code that defines the listed assets: the game's own, and that of the services the program adds.</summary>
    public static IEnumerable<Assembly> AssetCode => Assets.Select(asset => asset.Type.Assembly).Distinct();

    /// <summary>Shows a web page. The address may come from a server, so anything but http and https is refused.</summary>
    public static void OpenUrl(string? url)
    {
        if (WebAddress.TryParse(url, out var address))
            Device.Browser.Open(address);
        else
            Log.Warning($"Not opened, because it is no web address: {url}");
    }

    internal static void Begin(GameDefinition game, Device device)
    {
        if (_game is not null)
            throw new InvalidOperationException("A game is already running in this process.");
        (_game, _device) = (game, device);
    }

    internal static void End() => (_game, _device) = (null, null);

    private static InvalidOperationException NotRunning() => new("No game is running.");
}
