/*
 * Goes through the SVG files in the output's sprite folder and gathers the faults of all of them,
 * so that one run names each bad sprite. FaultsOf first checks the markup, then loads the sprite
 * through Resources and draws it at its own size.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Ringside.Desktop.Drawing.Ui;
using Ringside.Engine.Assets;

namespace Ringside.Desktop.Tests.Drawing;

public class ShippedSpriteTests
{
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "data", "sprites");

    [Fact]
    public void Every_shipped_sprite_parses_and_draws_whole()
    {
        using var host = new HeadlessHost();
        var paths = Directory
            .GetFiles(Folder, "*.svg", SearchOption.AllDirectories)
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(Folder, file), null).Replace('\\', '/'))
            .ToList();

        Assert.NotEmpty(paths);
        // FaultsOf runs lazily; ToList makes it finish while the host is alive.
        var faults = paths.SelectMany(path => FaultsOf(path).Select(fault => $"{path}: {fault}")).ToList();
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    private static IEnumerable<string> FaultsOf(string path)
    {
        var markup = File.ReadAllText(Path.Combine(Folder, path + ".svg"));
        var elements = XDocument.Parse(markup).Descendants().ToList();
        if (elements.Any(element => element.Name.LocalName == "text"))
            yield return "has text, which would need the machine's fonts";

        var ids = elements.Select(element => element.Attribute("id")?.Value).ToHashSet();
        // Finds references written as url(#name) or href="#name".
        foreach (Match reference in Regex.Matches(markup, """(?:url\(|href=")#([\w-]+)"""))
        {
            if (!ids.Contains(reference.Groups[1].Value))
                yield return $"refers to #{reference.Groups[1]}, which it does not define";
        }

        var sprite = Resources.RequireSprite(path);
        var (width, height, border) = (sprite.Texture.Width, sprite.Texture.Height, sprite.Border);
        // With a width of 20, borders of 10 and 10 already fail, as no column is left between
        // them.
        if (border.Left + border.Right >= width || border.Top + border.Bottom >= height)
            yield return "its border leaves nothing to stretch";

        var pixels = TextureRasteriser.Rasterise(sprite.Texture, width, height);
        if (pixels.All(pixel => pixel == 0))
            yield return "draws nothing";

        // Keeps the first and last rows and columns. For a width of 4, pixel 4 gives 5 % 4 = 1,
        // the first column, and pixel 7 gives 0, the last.
        var edge = pixels.Where((_, i) => i < width || i >= pixels.Length - width || (i + 1) % width <= 1);
        // The top byte is alpha: an icon may fade out at its edge, but a fully opaque pixel there
        // counts as a cut.
        if (path.StartsWith("icons/", StringComparison.Ordinal) && edge.Any(pixel => pixel >> 24 == 0xFF))
            yield return "is cut off by its edge";
    }
}
