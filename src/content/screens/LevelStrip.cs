/*
 * Builds a row of five round cells on a dark pill, joined by a progress line. Each cell carries
 * the plates for all its possible states on top of one another, and the strip's controller
 * receives the cells in order from left to right together with the line's fill.
 */
using _game.Scripts.Ui;
using _game.WyrPackages.com.zorvane.customcomponents;
using Ringside.Content.Kit;
using Ringside.Content.Theme;
using Ringside.Engine.Ui;

namespace Ringside.Content.Screens;

/// <summary>The strip of levels up to the next boss, for its own screen and for the result screens.</summary>
public static class LevelStrip
{
    public const int Cells = 5;

    private const float CellSize = 104f;

    /// <summary>
    /// Needs a place whose width is already known, since the spacing is worked out once from it and
    /// not again if the strip is resized later.
    /// </summary>
    public static ProgressBarController AddLevelStrip(this RectTransform parent, Place place)
    {
        var root = parent.AddBox(place, "LevelStrip");
        var width = root.Rect.Width;
        // Dense enough that the gym's neon sign behind it does not read through between the cells.
        root.AddSliced(
            At.Fill(-14f),
            Sprites.Pill,
            (root.Rect.Height + 28f) / Sprites.Pill.Size.Y,
            Palette.Ink.WithAlpha(0.8f)
        );
        // The margin of half a cell makes the line run from the middle of the first cell to the
        // middle of the last.
        var line = root.AddBar(At.AcrossMiddle(30f, margin: CellSize / 2f), Palette.Gold, 0f);
        var row = root.AddBox(At.Fill(), "Cells");
        // Spreads the cells so that the last one ends at the right edge. A width of 904 gives (904
        // - 104) / 4 = 200, so cells start at 0, 200, 400, 600 and 800.
        var step = (width - CellSize) / (Cells - 1);

        var cells = new List<ProgressBarItem>();
        for (var i = 0; i < Cells; i++)
            cells.Add(AddCell(row, At.Left(CellSize, CellSize).Right(i * step)));

        return root.Add(new ProgressBarController { m_fillImage = line.Fill, m_progressItemList = cells });
    }

    /// <summary>
    /// Leaves every plate switched on; the item component holds each one to pick from. The two
    /// labels are added last, in the initializer, and so lie over the plates.
    /// </summary>
    private static ProgressBarItem AddCell(RectTransform row, Place place)
    {
        var cell = row.AddBox(place, "Cell");
        var eliminated = Disc(cell, Palette.Green, 0.82f);
        eliminated.RectTransform.AddIcon(At.BottomRight(44f, 44f).Right(10f).Down(6f), Icons.Tick);
        var next = Disc(cell, Palette.Navy, 0.82f);
        var current = Disc(cell, Palette.Orange, 1.05f);
        current
            .RectTransform.AddImage(At.Fill(-40f), Sprites.Glow, Palette.Gold.WithAlpha(0.7f))
            .RectTransform.SiblingIndex = 0;
        var boss = Disc(cell, Palette.Red, 1.1f);
        boss.RectTransform.AddIcon(At.Fill(18f), Icons.Skull);
        var bossCurrent = cell.AddSunburst(At.Fill(-60f), Palette.Gold);
        // First among its siblings, so the rays stay behind the plates.
        bossCurrent.RectTransform.SiblingIndex = 0;

        return cell.Add(
            new ProgressBarItem
            {
                Eliminated = eliminated.SceneObject,
                Current = current.SceneObject,
                Next = next.SceneObject,
                Boss = boss.SceneObject,
                BossCurrent = bossCurrent.SceneObject,
                LevelText = cell.AddLabel(At.Fill(12f), "", Typography.Heading),
                EliminatedLevelText = cell.AddLabel(At.Fill(22f), "", Typography.Body),
                BoldColor = Color.White,
            }
        );
    }

    // A round plate with an outline, scaled about the cell's middle.
    private static ZorvImage Disc(RectTransform cell, Color color, float scale)
    {
        // A scale of 0.82 insets the plate by 9.36 on each side, while 1.1 gives -5.2 and lets it
        // reach past the cell. The outline is returned as the parent of the coloured disc, so
        // hiding it hides the whole plate.
        var inset = CellSize * (1f - scale) / 2f;
        var outline = cell.AddImage(At.Fill(inset), Sprites.Circle, Palette.Ink);
        outline.RectTransform.AddImage(At.Fill(7f), Sprites.Circle, color);
        return outline;
    }
}
