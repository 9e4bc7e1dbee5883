/*
 * Keeps one roster of enabled components per recurring hook, so Run reaches only types that
 * override that hook. Add and Remove follow a component's enabling and disabling, and both look up
 * its overrides by reflection, cached per type. Add also queues newcomers for their first-frame
 * hook, which Run sends before any per-frame hook.
 */
using System.Reflection;

namespace Ringside.Engine.Scenes;

internal enum Hook
{
    // Sent to every enabled component that overrides them.
    FixedUpdate,
    Update,
    LateUpdate,
    Focus,
    LowMemory,

    // Sent to one component as its life goes on.
    Created,
    Enabled,
    FirstFrame,
    Disabled,
    Destroyed,
}

/// <summary>Sends the recurring hooks to the enabled components, in the order they were enabled.</summary>
internal static class Hooks
{
    // In the order of Hook's members.
    private static readonly string[] MethodNames =
    [
        "OnFixedUpdate",
        "OnUpdate",
        "OnLateUpdate",
        "OnFocusChanged",
        "OnLowMemory",
    ];

    /// <summary>
    /// Indexed by (int)Hook, so the recurring hooks must stay first in the enum and match
    /// MethodNames.
    /// </summary>
    private static readonly Roster<Component>[] Listeners = [.. MethodNames.Select(_ => new Roster<Component>())];
    private static readonly Dictionary<Type, Hook[]> OverriddenHooks = [];
    private static readonly Queue<Component> AwaitingFirstFrame = [];

    static Hooks() => StaticState.OnEnd(Lifetime.Run, AwaitingFirstFrame.Clear);

    public static void Add(Component component)
    {
        // Disabling leaves the entry queued, so a component enabled again before its first frame
        // is queued twice; RunFirstFrames skips the extra one.
        if (!component.HasHadFirstFrame)
            AwaitingFirstFrame.Enqueue(component);
        foreach (var hook in HooksOf(component.GetType()))
            Listeners[(int)hook].Add(component);
    }

    public static void Remove(Component component)
    {
        foreach (var hook in HooksOf(component.GetType()))
            Listeners[(int)hook].Remove(component);
    }

    public static void Run(Hook hook)
    {
        // True for FixedUpdate, Update and LateUpdate. Focus and LowMemory neither trigger first
        // frames nor wait for them.
        var isPerFrame = hook <= Hook.LateUpdate;
        if (isPerFrame)
            RunFirstFrames();

        foreach (var component in Listeners[(int)hook])
        {
            // A component enabled by a hook during this loop is still queued for its first frame,
            // so per-frame hooks pass over it until a later Run.
            if (component.HasHadFirstFrame || !isPerFrame)
                component.Send(hook);
        }
    }

    private static void RunFirstFrames()
    {
        while (AwaitingFirstFrame.TryDequeue(out var component))
        {
            if (!component.IsActiveAndEnabled || component.HasHadFirstFrame)
                continue;
            // Set before sending, so a component that switches itself off and on inside the hook
            // is not queued again.
            component.HasHadFirstFrame = true;
            component.Send(Hook.FirstFrame);
        }
    }

    // Most components override none of these, and a scene holds thousands of them.
    private static Hook[] HooksOf(Type type)
    {
        if (!OverriddenHooks.TryGetValue(type, out var hooks))
            OverriddenHooks[type] = hooks = FindOverrides(type);
        return hooks;
    }

    private static Hook[] FindOverrides(Type type) =>
        [.. Enum.GetValues<Hook>().Take(MethodNames.Length).Where(hook => Overrides(type, MethodNames[(int)hook]))];

    /// <summary>
    /// The declaring type rules out the empty inherited hook; the base definition rules out a
    /// method that merely shares the name.
    /// </summary>
    private static bool Overrides(Type type, string name) =>
        type.GetMember(name, MemberTypes.Method, BindingFlags.Instance | BindingFlags.NonPublic)
            .Cast<MethodInfo>()
            .Any(method =>
                method.DeclaringType != typeof(Component)
                && method.GetBaseDefinition().DeclaringType == typeof(Component)
            );
}
