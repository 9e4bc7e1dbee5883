namespace Ringside.Engine.Scenes;

/// <summary>A scene that can be loaded by name.</summary>
/// <param name="Build">Builds its root objects, which then wake together in the order given.</param>
public sealed record SceneDefinition(string Name, Func<IEnumerable<SceneObject>> Build);

/// <summary>The objects that are in the game right now.</summary>
public static class Scene
{
    private static readonly List<SceneObject> RootObjects = [];
    private static SceneDefinition? _requested;
    private static double _loadsAt;

    static Scene() => StaticState.OnEnd(Lifetime.Run, () => (_requested, Name) = (null, ""));

    /// <summary>The name of the scene loaded last.</summary>
    public static string Name { get; private set; } = "";

    public static IReadOnlyList<SceneObject> Roots => RootObjects;

    /// <summary>Whether another scene replaces this one at the start of a coming frame.</summary>
    public static bool IsLoadDue => _requested is not null;

    /// <summary>Puts a newly built tree into the scene: its creation hooks run, then its enable hooks.</summary>
    public static SceneObject Add(SceneObject root)
    {
        root.Transform.SetParent(null);
        AddRoot(root);
        root.SyncActive();
        return root;
    }

    /// <summary>Makes <paramref name="survivor"/> a root that scene loads leave alone.</summary>
    public static void KeepAcrossLoads(SceneObject survivor)
    {
        survivor.Transform.SetParent(null, keepWorldPose: true);
        survivor.SurvivesSceneLoads = true;
    }

    /// <summary>Replaces the scene at the start of the next frame.</summary>
    public static void Load(string name) => Load(name, notBefore: double.NegativeInfinity);

    /// <summary>
    /// Replaces the scene at the start of the first frame whose <see cref="Clock.RealTime"/> has reached
    /// <paramref name="notBefore"/>. Asked for a frame ahead, the load then begins the frame that the time comes due in,
    /// and not one later.
    /// </summary>
    public static void Load(string name, double notBefore) =>
        (_requested, _loadsAt) = (
            Application.Game.Scenes.FirstOrDefault(scene => scene.Name == name)
                ?? throw new ArgumentException($"There is no scene named \"{name}\".", nameof(name)),
            notBefore
        );

    /// <summary>Starts over from the scene that the run began with.</summary>
    public static void LoadFirst() => Load(Application.Game.Scenes[0].Name);

    /// <summary>The first component of a type in hierarchy order, or null.</summary>
    public static T? Find<T>(bool includeInactive = false)
        where T : class
    {
        foreach (var root in RootObjects)
        {
            if (IsSearched(root, includeInactive) && root.GetInChildren<T>(includeInactive) is { } match)
                return match;
        }
        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        List<T> results = [];
        foreach (var root in RootObjects)
        {
            if (IsSearched(root, includeInactive))
                root.GetAllInChildren(includeInactive, results);
        }
        return results;
    }

    /// <summary>The active objects with a tag, in hierarchy order.</summary>
    public static IEnumerable<SceneObject> FindTagged(string tag) =>
        RootObjects
            .SelectMany(root => root.SelfAndDescendants())
            .Where(each => each.IsActiveInScene && each.Tag == tag);

    internal static void AddRoot(SceneObject root)
    {
        if (!root.IsSceneRoot)
            RootObjects.Add(root);
        root.IsSceneRoot = true;
    }

    internal static void RemoveRoot(SceneObject root)
    {
        if (root.IsSceneRoot)
            RootObjects.Remove(root);
        root.IsSceneRoot = false;
    }

    /// <returns>Whether a scene was loaded.</returns>
    internal static bool LoadIfRequested()
    {
        if (_requested is not { } scene || Clock.RealTime < _loadsAt)
            return false;
        _requested = null;
        Unload(includeSurvivors: false);
        Name = scene.Name;

        var roots = scene.Build().ToList();
        roots.ForEach(AddRoot);
        SceneObject.SyncActive(roots.ToArray());
        return true;
    }

    internal static void Unload(bool includeSurvivors)
    {
        // Newest first, so that what was spawned goes before the managers it reports to.
        while (RootObjects.FindLast(root => includeSurvivors || !root.SurvivesSceneLoads) is { } root)
            root.Destroy();
        StaticState.End(Lifetime.Scene);
    }

    private static bool IsSearched(SceneObject root, bool includeInactive) =>
        !root.IsDestroyed && (includeInactive || root.Active);
}
