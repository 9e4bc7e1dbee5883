using System.Reflection;
using HalvexSDK;
using Ringside.Engine.Rendering;

namespace Ringside.Content.Modelling;

/// <summary>
/// The sculpted meshes, kept in the device's cache: the first run makes them, and the runs after it read them back,
/// exactly as they were made, in a fraction of the time.
/// </summary>
public static class ModelCache
{
    private static readonly Lazy<MeshStore> Store = new(() =>
        new(Application.IsRunning ? Application.Device.Cache : null, Stamp())
    );

    /// <summary>The mesh made by <paramref name="make"/>, which no other mesh may share a key with.</summary>
    public static Mesh Get(string key, Func<Mesh> make) => Store.Value.Get(key, make);

    /// <summary>Keeps what was made, in the background. Call it once a batch of meshes is made.</summary>
    public static void Keep() => Store.Value.Keep();

    // Another build of the code that makes them, or of the runtime that does their sums, may make other meshes.
    private static string Stamp() =>
        string.Join(
            ' ',
            ((Assembly[])[typeof(ModelCache).Assembly, typeof(Mesh).Assembly, typeof(HalvexSceneLoader).Assembly])
                .Select(assembly => assembly.ManifestModule.ModuleVersionId.ToString())
                .Append(Environment.Version.ToString())
        );
}
