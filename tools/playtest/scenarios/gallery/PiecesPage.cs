/*
 * Lays out the kit's smaller pieces in one column on a titled sheet: a prize banner, tiles, a grid
 * of buttons, a row of small pieces, a progress bar and a paragraph of rich text. Build does it
 * all in one pass, and the column stacks the pieces in the order they are added. Nothing here
 * reacts to a tap, as the pieces are only there to be seen.
 */
using Ringside.Content.Kit;
using Ringside.Content.Theme;
using Ringside.Engine.Ui;

namespace Ringside.Playtest;

/// <summary>The sample's page of tiles, buttons, tags and text.</summary>
internal static class PiecesPage
{
    /// <summary>
    /// Mixes named styles with inline sprites, one sprite with an index and one without, to put the
    /// different tags through the text drawing.
    /// </summary>
    private const string RichText =
        "Beat the <style=\"Color\">boss</style> to win <sprite=\"cash\" index=0> 1.2K and <sprite=\"gem\"> 40. "
        + "A <style=\"Booster\">booster</style> makes it <style=\"Bold\">twice</style> as much!";

    public static void Build(RectTransform page)
    {
        var body = page.AddSheet("PIECES", Palette.Red).AddColumn(At.Fill(), spacing: 22f);

        var prize = body.AddWell(At.Size(920f, 340f));
        // The sunburst is 560 high in a well of 340, so it goes under a masked, rounded image that
        // crops it. The trophy, sparkle and texts are added to the well itself, which keeps them
        // out of that mask.
        var shape = prize.AddImage(At.Fill(0f, 0f, 0f, 6f), Sprites.Rounded).RectTransform;
        shape.Add(new ImageMask());
        shape.AddSunburst(At.Left(560f, 560f).Left(90f), Palette.Gold);
        prize.AddIcon(At.Left(240f, 240f).Right(70f), Icons.Trophy);
        prize.AddImage(At.TopLeft(64f, 64f).Right(40f).Down(200f), Sprites.Sparkle);
        prize.AddLabel(At.TopRight(530f, 160f).Left(36f).Down(36f), "YOU WIN!", Typography.Hero);
        prize.AddPriceTag(At.BottomRight(530f, 96f).Left(36f).Up(44f), Icons.Cash, "+4.8K").Label.Color = Palette.Cash;

        var tiles = body.AddRow(At.Size(920f, 196f), spacing: 12f);
        // Five tiles of 174 and four gaps of 12 take 918 of the row's 920, so a wider tile or a
        // sixth one would not fit.
        var tile = At.Size(174f, 192f);
        tiles.AddTile(tile, Color.Hex(0xA5BBDB), Icons.Glove);
        tiles.AddTile(tile, Color.Hex(0x00BDA6), Icons.Shield).Root.AddIcon(At.BottomRight(72f, 72f), Icons.Tick);
        tiles
            .AddTile(tile, Color.Hex(0xC82CFF), Icons.Glove)
            .Root.AddBadge(At.Bottom(116f, 48f), "Lv 12", Palette.Slate);
        tiles.AddTile(tile, Color.Hex(0xFFC83C), Icons.Glove).Blueprint.Active = true;
        tiles
            .AddTile(tile, Color.Hex(0xF8203A), Icons.Skull)
            .Root.AddBadge(At.TopRight(56f, 56f).Up(12f).Right(8f), "!", Palette.Green);

        // Three cells of 296 with two gaps of 12 take 912 of the 920, and two rows of 136 with one
        // gap fill the 284 exactly. A seventh button would need a taller grid.
        var buttons = body.AddGrid(At.Size(920f, 284f), new(296f, 136f), spacing: 12f);
        var cell = At.Size(296f, 136f);
        buttons.AddButton(cell, Sprites.OrangeButton, "FIGHT");
        buttons.AddButton(cell, Sprites.GreenButton, "80", Icons.Gem);
        buttons.AddButton(cell, Sprites.PurpleButton, "x3", Icons.Video);
        buttons.AddButton(cell, Sprites.BlueButton, "Back to training");
        buttons.AddButton(cell, Sprites.RedButton, "Remove");
        buttons.AddButton(cell, Sprites.GreenButton, "Forge", Icons.Lock).Button.SetInteractable(false);

        // The six pieces are 712 wide together, and five gaps of 26 bring that to 842 of the 920.
        var small = body.AddRow(At.Size(920f, 160f), spacing: 26f);
        small.AddSeal(At.Size(154f, 160f), "x2", Palette.Red);
        small.AddBadge(At.Size(140f, 64f), "NEW", Palette.Orange);
        small.AddDial(At.Size(140f, 140f), Palette.Gold, 0.3f).Root.AddIcon(At.Fill(36f), Icons.Clock);
        small.AddSpinner(At.Size(110f, 110f));
        small.AddIconButton(At.Size(84f, 84f), Icons.Info);
        small.AddButton(At.Size(84f, 88f), Sprites.GreenButton, icon: Icons.Plus);

        // The fill and the text are set apart from each other, so they have to be kept in step by
        // hand: 14 of 20 is 0.7.
        var progress = body.AddBar(At.Size(880f, 64f), Palette.Green, 0.7f);
        progress.Root.AddLabel(At.Fill(), "14 / 20", Typography.Body);

        body.AddWell(At.Size(920f, 270f)).AddLabel(At.Fill(30f), RichText, Typography.Paragraph);
    }
}
