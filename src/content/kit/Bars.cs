using _game.WyrPackages.com.zorvane.customcomponents;
using Ringside.Content.Theme;
using Ringside.Engine.Ui;

namespace Ringside.Content.Kit;

/// <summary>A gauge, which shows the fill amount and the colour of <paramref name="Fill"/>.</summary>
public sealed record Bar(RectTransform Root, ZorvImage Fill);

public static class Bars
{
    private const float TrackEdge = 6f;

    /// <summary>Fills from the left, and scales with the height of its place.</summary>
    public static Bar AddBar(this RectTransform parent, Place place, Color color, float amount = 1f)
    {
        var root = parent.AddBox(place, "Bar");
        var scale = ScaleOf(root);
        root.AddSliced(At.Fill(), Sprites.BarTrack, scale);
        var fill = AddFill(root, color, amount);
        root.AddSliced(At.Fill(TrackEdge * scale), Sprites.BarGloss, scale);
        return new(root, fill);
    }

    /// <summary>A second fill behind the bar's own, to show what it has just lost or is about to gain.</summary>
    public static ZorvImage AddTrail(this Bar bar, Color color, float amount = 1f)
    {
        var trail = AddFill(bar.Root, color, amount);
        trail.Transform.SiblingIndex = bar.Fill.Transform.SiblingIndex;
        return trail;
    }

    /// <summary>A ring that fills clockwise from the top, with room for an icon in the middle.</summary>
    public static Bar AddDial(this RectTransform parent, Place place, Color color, float amount = 1f)
    {
        var root = parent.AddImage(place, Sprites.Dial).RectTransform;
        var ring = root.AddImage(At.Fill(), Sprites.Ring, color);
        (ring.Type, ring.FillMethod, ring.FillOrigin) = (ImageType.Filled, FillMethod.Radial360, FillOrigin.Top);
        ring.FillAmount = amount;
        return new(root, ring);
    }

    private static ZorvImage AddFill(RectTransform root, Color color, float amount)
    {
        var scale = ScaleOf(root);
        var fill = root.AddSliced(At.Fill(TrackEdge * scale), Sprites.BarFill, scale, color);
        (fill.Type, fill.FillMethod, fill.FillOrigin) = (ImageType.Filled, FillMethod.Horizontal, FillOrigin.Left);
        fill.FillAmount = amount;
        return fill;
    }

    private static float ScaleOf(RectTransform root) => root.Rect.Height / Sprites.BarTrack.Size.Y;
}
