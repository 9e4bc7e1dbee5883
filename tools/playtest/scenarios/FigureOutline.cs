using Ringside.Engine.Rendering;

namespace Ringside.Playtest;

/// <summary>
/// Reads a figure's outline off a picture of it on a plain backdrop: how wide it is, in metres, across a row at a
/// height of the world.
/// </summary>
/// <param name="rowOf">The picture's row, counted from the bottom, in which a height of the world appears.</param>
/// <param name="pixelsPerMetre">Across the picture, at the depth of the figure.</param>
internal sealed class FigureOutline(PixelTexture picture, Func<float, int> rowOf, float pixelsPerMetre)
{
    // Below this difference in any channel a pixel is taken for the backdrop; the outlines are far darker.
    private const int Tolerance = 24;

    /// <summary>From the outermost edge on the left to the one on the right.</summary>
    public float Across(float height)
    {
        var runs = Runs(height);
        return runs.Count == 0 ? 0f : (runs[^1].End - runs[0].Start) / pixelsPerMetre;
    }

    /// <summary>The rightmost piece of the outline alone, as an arm that hangs clear of the trunk.</summary>
    public float Outermost(float height)
    {
        var runs = Runs(height);
        return runs.Count == 0 ? 0f : (runs[^1].End - runs[^1].Start) / pixelsPerMetre;
    }

    /// <summary>The piece of the outline through the middle of the picture, as the neck.</summary>
    public float Middle(float height)
    {
        var middle = picture.Width / 2;
        foreach (var (start, end) in Runs(height))
        {
            if (start <= middle && middle < end)
                return (end - start) / pixelsPerMetre;
        }
        return 0f;
    }

    private List<(int Start, int End)> Runs(float height)
    {
        var runs = new List<(int Start, int End)>();
        var row = rowOf(height);
        if (row < 0 || row >= picture.Height)
            return runs;
        var pixels = picture.Pixels.Slice(row * picture.Width, picture.Width);
        var backdrop = pixels[0];
        var start = -1;
        for (var x = 0; x <= pixels.Length; x++)
        {
            var inside = x < pixels.Length && !IsLike(pixels[x], backdrop);
            if (inside && start < 0)
                start = x;
            else if (!inside && start >= 0)
            {
                runs.Add((start, x));
                start = -1;
            }
        }
        return runs;
    }

    private static bool IsLike(uint pixel, uint backdrop)
    {
        for (var shift = 0; shift < 24; shift += 8)
        {
            if (Math.Abs((int)(pixel >> shift & 0xFF) - (int)(backdrop >> shift & 0xFF)) > Tolerance)
                return false;
        }
        return true;
    }
}
