using System.Diagnostics.CodeAnalysis;

namespace Ringside.Engine.Scenes;

/// <summary>Something that stays callable after it was destroyed, but should then be treated as absent.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}

public static class DestroyableExtensions
{
    /// <summary>Neither null nor destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this IDestroyable? value) => value is { IsDestroyed: false };
}
