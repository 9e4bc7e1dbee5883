namespace Ringside.Engine.Diagnostics;

/// <summary>A command of the <see cref="DevConsole"/>, run when the developer picks its label.</summary>
/// <param name="Owner">Whoever registered it, and may take it away again.</param>
public sealed record ConsoleAction(object Owner, string Label, Action Run);
