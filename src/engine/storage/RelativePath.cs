using System.Diagnostics.CodeAnalysis;

namespace Ringside.Engine.Storage;

internal static class RelativePath
{
    /// <summary>Whether a path of names joined by "/" stays inside the folder it starts from, on every platform.</summary>
    public static bool StaysInside([NotNullWhen(true)] string? path) =>
        path is not null
        && !path.AsSpan().ContainsAny('\\', ':', '\0')
        // Windows drops the dots and spaces at the end of a name, so ".. " is as bad as "..".
        && path.Split('/').All(name => name.TrimEnd('.', ' ').Length > 0);

    public static void ThrowIfOutside(string name)
    {
        if (!StaysInside(name))
            throw new ArgumentException($"\"{name}\" is not a name inside the data folder.", nameof(name));
    }
}
