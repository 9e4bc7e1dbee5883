using Ringside.Content.Theme;
using Ringside.Engine.Ui;

namespace Ringside.Content.Kit;

/// <summary>Pieces that turn by themselves, in real time.</summary>
public static class Flourishes
{
    private static readonly ImageMaterial SlowTurn = new(TurnsPerSecond: 0.04f);
    private static readonly ImageMaterial BusyTurn = new(TurnsPerSecond: 1f);

    /// <summary>Rays and a glow to put behind a prize.</summary>
    public static Image AddSunburst(this RectTransform parent, Place place, Color color)
    {
        var rays = parent.AddImage(place, Sprites.Sunburst, color);
        rays.Material = SlowTurn;
        rays.RectTransform.AddImage(At.Fill(rays.RectTransform.Rect.Width * 0.15f), Sprites.Glow, color);
        return rays;
    }

    public static Image AddSpinner(this RectTransform parent, Place place)
    {
        var spinner = parent.AddIcon(place, Sprites.Spinner);
        spinner.Material = BusyTurn;
        return spinner;
    }
}
