namespace CommonPackageFiles;

/// <summary>The developer's commands, which are off unless the remote configuration switches them on.</summary>
public sealed class ZorvDebugConsole : Component
{
    static ZorvDebugConsole() => StaticState.OnEnd(Lifetime.Run, () => ConsoleEnabled = false);

    /// <summary>The members' names are preference keys.</summary>
    public enum ConsoleConfigType
    {
        NONE = 0,
        PASS_REWARDED_ENABLED = 2,
    }

    public static bool ConsoleEnabled { get; set; }
}
