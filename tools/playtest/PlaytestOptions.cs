/*
 * Turns the command line into an immutable record and supplies the usage text. Parse finds the
 * scenario by name in Scenarios.All, then takes the remaining arguments two at a time, passing
 * each pair to With, which returns a changed copy or null. The first null ends the parsing, so a
 * caller gets complete options or none.
 */
using System.Globalization;
using Ringside.Engine.Rendering;

namespace Ringside.Playtest;

/// <summary>What the command line asks for.</summary>
internal sealed record PlaytestOptions(IScenario Scenario)
{
    private const int MaxSide = 8192;

    /// <summary>
    /// The raw string strips only its own indentation, so each joined scenario line brings its two
    /// leading spaces along.
    /// </summary>
    public static string Usage =>
        $"""
            Usage: playtest SCENARIO [--seed N] [--shots DIR] [--size WxH] [--data-dir DIR] [--goal N]
                    [--part K/N]

              --seed N        the seed of the game's random numbers (1)
              --shots DIR     open the window and save pictures there
              --size WxH      the size of the screen (540x960)
              --data-dir DIR  keep the save there instead of in memory
              --goal N        how far to go, for a shorter run: a level, a number of frames
              --part K/N      play only the K-th of N shares of the work, for runs split over processes

            Scenarios:
            {string.Join('\n', Scenarios.All.Select(scenario => $"  {scenario.Name, -16}{scenario.Summary}"))}
            """;

    public ulong Seed { get; init; } = 1;

    public string? ShotsFolder { get; init; }

    public PixelSize Size { get; init; } = new(540, 960);

    public string? DataFolder { get; init; }

    /// <summary>Null for the scenario's own goal.</summary>
    public int? Goal { get; init; }

    /// <summary>Which share of the work to play: the first of one, unless split.</summary>
    public (int Index, int Count) Part { get; init; } = (0, 1);

    /// <summary>Null when the arguments make no sense, and <paramref name="problem"/> then says why.</summary>
    public static PlaytestOptions? Parse(string[] args, out string problem)
    {
        // Written ahead of each check, so the text means something only when null is returned:
        // after a valid "--seed 5" it still complains of that pair.
        problem = args.Length == 0 ? "Name a scenario." : $"There is no scenario named \"{args[0]}\".";
        var scenario = Scenarios.All.FirstOrDefault(each => each.Name == args.FirstOrDefault());
        var options = scenario is null ? null : new PlaytestOptions(scenario);
        for (var i = 1; options is not null && i < args.Length; i += 2)
        {
            problem = $"Cannot make sense of \"{string.Join(' ', args.Skip(i).Take(2))}\".";
            // An option without its value, such as a trailing "--goal", ends the parsing just as
            // an unknown one does.
            options = i + 1 < args.Length ? options.With(args[i], args[i + 1]) : null;
        }
        return options;
    }

    /// <summary>
    /// Null for anything but a whole number from 1 to 8192. The numbers of --part pass through here
    /// too, so the same range binds them.
    /// </summary>
    private static int? Side(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var side) && side is > 0 and <= MaxSide ? side : null;

    /// <summary>
    /// The list patterns demand exactly two valid numbers: "2/3" becomes (1, 3), counted from zero,
    /// while "0/3", "4/3" and "3" fall through to null. An option given twice keeps its later
    /// value.
    /// </summary>
    private PlaytestOptions? With(string option, string value) =>
        option switch
        {
            "--seed" when ulong.TryParse(value, CultureInfo.InvariantCulture, out var seed) => this with
            {
                Seed = seed,
            },
            "--shots" => this with { ShotsFolder = value },
            "--data-dir" => this with { DataFolder = value },
            "--goal" when int.TryParse(value, CultureInfo.InvariantCulture, out var goal) && goal > 0 => this with
            {
                Goal = goal,
            },
            "--part" when value.Split('/').Select(Side).ToArray() is [{ } index, { } count] && index <= count =>
                this with
                {
                    Part = (index - 1, count),
                },
            "--size" when value.Split('x').Select(Side).ToArray() is [{ } width, { } height] => this with
            {
                Size = new(width, height),
            },
            _ => null,
        };
}
