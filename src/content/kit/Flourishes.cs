using _game.WyrPackages.com.zorvane.customcomponents;
using Ringside.Content.Theme;
using Ringside.Engine.Ui;

namespace Ringside.Content.Kit;

/// <summary>Pieces that turn by themselves, in real time.</summary>
public static class Flourishes
{
    private static readonly ImageMaterial SlowTurn = new(TurnsPerSecond: 0.04f);
    internal static readonly ImageMaterial BusyTurn = new(TurnsPerSecond: 1f);

    /// <summary>Rays and a glow to put behind a prize.</summary>
    public static ZorvImage AddSunburst(this RectTransform parent, Place place, Color color)
    {
        var rays = parent.AddImage(place, Sprites.Sunburst, color);
        rays.Material = SlowTurn;
        rays.RectTransform.AddImage(At.Fill(rays.RectTransform.Rect.Width * 0.15f), Sprites.Glow, color);
        return rays;
    }

    /// <summary>A well filled with rays, in whose middle to show something off.</summary>
    public static RectTransform AddShowcase(this RectTransform parent, Place place, Color color)
    {
        var well = parent.AddWell(place);
        var shape = well.AddImage(At.Fill(0f, 0f, 0f, 6f), Sprites.Rounded).RectTransform;
        shape.Add(new ImageMask());
        shape.AddSunburst(At.Center(well.Rect.Width, well.Rect.Width), color);
        return well;
    }

    public static ZorvImage AddSpinner(this RectTransform parent, Place place)
    {
        var spinner = parent.AddIcon(place, Sprites.Spinner);
        spinner.Material = BusyTurn;
        return spinner;
    }
}
