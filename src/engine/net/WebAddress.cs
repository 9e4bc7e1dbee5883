using System.Diagnostics.CodeAnalysis;

namespace Ringside.Engine.Net;

public static class WebAddress
{
    /// <summary>Accepts absolute http and https addresses, and nothing else: no files, no other programs' schemes.</summary>
    public static bool TryParse(string? text, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(text, UriKind.Absolute, out address) && address.Scheme is "http" or "https";
}
