/*
 * Checks how CommandLine.Parse turns arguments into a scene, a data folder or a mistake, against a
 * game of two scenes.
 */
namespace Ringside.Desktop.Tests;

public sealed class CommandLineTests
{
    private static readonly GameDefinition Game = new("test", "1", [new("Main", () => []), new("Shield", () => [])]);

    [Fact]
    public void Options_come_in_any_order()
    {
        var options = CommandLine.Parse(["--scene", "shield", "--data-dir", "my saves"], Game);

        // The typed "shield" comes back as "Shield", the spelling of the game's definition.
        Assert.Equal(("Shield", "my saves", null), (options.Scene, options.DataFolder, options.Mistake));
        Assert.True(Path.IsPathRooted(CommandLine.Parse([], Game).DataFolder));
    }

    /// <summary>
    /// In the last case --help follows --data-dir and is still not taken as its value.
    /// </summary>
    [Theory]
    [InlineData("--scene main --fast", "Unknown option \"--fast\".")]
    [InlineData("--scene moon", "There is no scene named \"moon\".")]
    [InlineData("--data-dir", "--data-dir needs a value.")]
    [InlineData("--data-dir --help", "--data-dir needs a value.")]
    public void A_mistake_is_named(string arguments, string mistake) =>
        Assert.Equal(mistake, CommandLine.Parse(arguments.Split(' '), Game).Mistake);
}
