namespace Ringside.Engine.Diagnostics;

/// <summary>
/// The developer's in-game console: actions to run and variables to edit, which a panel lists while the console is
/// enabled.
/// </summary>
public static class DevConsole
{
    private static readonly List<ConsoleAction> RegisteredActions = [];
    private static readonly List<IConsoleVariable> RegisteredVariables = [];

    // Variables are made once, by class initialisers, so a run only puts their values back.
    static DevConsole() =>
        StaticState.OnEnd(
            Lifetime.Run,
            () =>
            {
                IsEnabled = false;
                RegisteredActions.Clear();
                foreach (var variable in RegisteredVariables)
                    variable.Reset();
                Changed = null;
            }
        );

    /// <summary>Raised when an action comes or goes.</summary>
    public static event Action? Changed;

    public static bool IsEnabled { get; set; }

    /// <summary>In the order they were registered.</summary>
    public static IReadOnlyList<ConsoleAction> Actions => RegisteredActions;

    public static IReadOnlyList<IConsoleVariable> Variables => RegisteredVariables;

    public static void RegisterAction(object owner, string label, Action run)
    {
        RegisteredActions.Add(new(owner, label, run));
        Changed?.Invoke();
    }

    /// <summary>Removes every action that <paramref name="owner"/> registered.</summary>
    public static void UnregisterAll(object owner)
    {
        if (RegisteredActions.RemoveAll(action => ReferenceEquals(action.Owner, owner)) > 0)
            Changed?.Invoke();
    }

    /// <summary>A variable that the developer can edit, holding <paramref name="value"/> until then.</summary>
    public static ConsoleVariable<T> AddVariable<T>(string label, T value)
        where T : IParsable<T>
    {
        var variable = new ConsoleVariable<T>(label, value);
        RegisteredVariables.Add(variable);
        return variable;
    }
}
