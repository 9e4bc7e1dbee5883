using System.Security.Cryptography;
using System.Text;

namespace Ringside.Desktop.Storage;

/// <summary>
/// Where the platform keeps files that a program can make again: the XDG cache home on Linux, Caches on macOS,
/// AppData\Local on Windows. Each copy of the program has a folder of its own, so that two builds side by side do not
/// keep undoing each other's work.
/// </summary>
public static class CacheFolder
{
    public static string OfThisProgram { get; } = Path.Combine(Root(), Copy());

    private static string Root()
    {
        if (OperatingSystem.IsWindows())
            return Path.Combine(
                Environment.GetFolderPath(
                    Environment.SpecialFolder.LocalApplicationData,
                    Environment.SpecialFolderOption.DoNotVerify
                ),
                "Ringside",
                "Cache"
            );
        var home = Environment.GetFolderPath(
            Environment.SpecialFolder.UserProfile,
            Environment.SpecialFolderOption.DoNotVerify
        );
        if (OperatingSystem.IsMacOS())
            return Path.Combine(home, "Library", "Caches", "Ringside");
        var xdg = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        return Path.Combine(string.IsNullOrEmpty(xdg) ? Path.Combine(home, ".cache") : xdg, "Ringside");
    }

    private static string Copy() =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(AppContext.BaseDirectory)))[..12];
}
