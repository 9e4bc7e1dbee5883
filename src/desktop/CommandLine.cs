/*
 * Turns the program's arguments into one immutable record. Parse takes an option off the front,
 * calls itself on the remainder, and lays the option over that result in a copy. Bad input comes
 * back as a Mistake instead of an exception. Usage and the scene lookup read the same game
 * definition, so the help lists the names that Parse accepts.
 */
namespace Ringside.Desktop;

/// <summary>What the program was asked to do.</summary>
internal sealed record CommandLine
{
    public string DataFolder { get; private init; } = DefaultDataFolder();

    /// <summary>The scene to start in, or null for the game's first.</summary>
    public string? Scene { get; private init; }

    public bool WantsHelp { get; private init; }

    /// <summary>What is wrong with the arguments, or null.</summary>
    public string? Mistake { get; private init; }

    public static string Usage(GameDefinition game) =>
        $"""
            Usage: ringside [--data-dir DIR] [--scene NAME] [--help]

              --data-dir DIR  Keep the save, settings and logs in DIR.
                              The default is {DefaultDataFolder()}
              --scene NAME    Start in one of: {string.Join(", ", game.Scenes.Select(scene => scene.Name))}
              --help          Show this text.
            """;

    /// <summary>
    /// The remainder is parsed first and this option laid over it, so the leftmost of two equal
    /// options wins: "--data-dir a --data-dir b" gives a. Parsing stops at the first mistake from
    /// the left, and the copies made for earlier options carry it along.
    /// </summary>
    public static CommandLine Parse(ReadOnlySpan<string> arguments, GameDefinition game) =>
        arguments switch
        {
            [] => new(),
            ["--help" or "-h", .. var rest] => Parse(rest, game) with { WantsHelp = true },
            ["--data-dir", var folder, .. var rest] when IsValue(folder) => Parse(rest, game) with
            {
                DataFolder = folder,
            },
            ["--scene", var name, .. var rest] when IsValue(name) => FindScene(name, game) is { } scene
                ? Parse(rest, game) with
                {
                    Scene = scene.Name,
                }
                : new() { Mistake = $"There is no scene named \"{name}\"." },
            ["--data-dir" or "--scene", ..] => new() { Mistake = $"{arguments[0]} needs a value." },
            [var unknown, ..] => new() { Mistake = $"Unknown option \"{unknown}\"." },
        };

    /// <summary>
    /// Keeps an option from being taken as the value of the one before: "--data-dir --help" is a
    /// mistake. A single dash passes, so "--data-dir -h" names a folder.
    /// </summary>
    private static bool IsValue(string argument) =>
        !string.IsNullOrWhiteSpace(argument) && !argument.StartsWith("--", StringComparison.Ordinal);

    /// <summary>
    /// Ignores case; Parse then stores the definition's own spelling.
    /// </summary>
    private static SceneDefinition? FindScene(string name, GameDefinition game) =>
        game.Scenes.FirstOrDefault(scene => scene.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    // The XDG data home on Linux, Application Support on macOS, AppData\Local on Windows.
    private static string DefaultDataFolder() =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Ringside"
        );
}
