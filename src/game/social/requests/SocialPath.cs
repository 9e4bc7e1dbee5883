using System.Diagnostics.CodeAnalysis;

namespace HalvexSocial;

/// <summary>Puts a player's id into a path, where it must stay one segment and never climb out of its place.</summary>
public static class SocialPath
{
    /// <summary>Percent-encodes the id. "", "." and ".." are refused: the server would read them as other paths.</summary>
    public static bool TryFill(
        string endpoint,
        string placeholder,
        string? id,
        [NotNullWhen(true)] out string? url,
        [NotNullWhen(false)] out string? refusal
    )
    {
        if (id is null or "" or "." or "..")
        {
            (url, refusal) = (null, $"\"{id}\" is not a player's id.");
            return false;
        }
        (url, refusal) = (endpoint.Replace(placeholder, Uri.EscapeDataString(id), StringComparison.Ordinal), null);
        return true;
    }
}
