using Ringside.Engine.Assets;

namespace Ringside.Services;

/// <summary>The one place where the game is given its outside services.</summary>
public static class LocalServices
{
    /// <summary>
    /// Each is built once a run, as in <c>new Asset&lt;IHalvexAdapter&gt;("services/name", () => new Adapter())</c>.
    /// The publisher's core takes on every adapter among them before the game scene wakes.
    /// </summary>
    private static readonly Asset[] Services = [];

    public static GameDefinition WithLocalServices(this GameDefinition game) =>
        game with
        {
            Assets = [.. game.Assets, .. Services],
        };
}
