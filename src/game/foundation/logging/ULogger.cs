/*
 * Writes prefixed messages to the engine log while its switch is on. The three level methods each
 * hand their engine call to Write, which tests the switch and builds the line.
 */
using HalvexSDK;
using EngineLog = Ringside.Engine.Diagnostics.Log;

namespace _game.Scripts.Utility;

/// <summary>A logger with a prefix, which the remote switch "is_ulogger_" + prefix turns on or off when it is made.</summary>
public sealed class ULogger(string prefix, bool isEnabled)
{
    private readonly string _prefix = prefix;
    /// <summary>
    /// Read once, at construction, so a later change of the remote value does not reach an existing
    /// logger.
    /// </summary>
    private readonly bool _isEnabled = RemoteConfig.GetInstance().GetBool("is_ulogger_" + prefix, isEnabled);

    public string GetPrefix() => $"[{_prefix}]";

    public void Log(string message, object? context = null) => Write(EngineLog.Info, message, context);

    public void LogWarning(string message, object? context = null) => Write(EngineLog.Warning, message, context);

    public void LogError(string message, object? context = null) => Write(EngineLog.Error, message, context);

    public void LogException(Exception exception, object? context = null)
    {
        // Carries the prefix and context, which the engine's exception entry is not given.
        LogError(exception.Message, context);
        if (_isEnabled)
            EngineLog.Exception(exception);
    }

    private void Write(Action<string> write, string message, object? context)
    {
        // With prefix "Ads", message "ready" and context 3 the line is "[Ads] ready (3)".
        if (_isEnabled)
            write(context is null ? $"{GetPrefix()} {message}" : $"{GetPrefix()} {message} ({context})");
    }
}
