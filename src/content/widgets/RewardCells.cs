/*
 * Builds the cell that shows one reward, with pictures and amounts for its kinds stacked in the
 * same spots. The template and AddRewardCell differ only in where the root comes from; Dress fills
 * both.
 */
using _game.Scripts.Ui.RewardDisplaySystem;
using Ringside.Content.Kit;
using Ringside.Content.Theme;
using Ringside.Engine.Ui;

namespace Ringside.Content.Widgets;

public static class RewardCells
{
    /// <summary>For lists that make a cell for each reward.</summary>
    public static Template<RewardDisplay> Template { get; } =
        new(() => Dress(Elements.NewRoot("RewardCell", At.Size(180f, 198f))));

    /// <summary>Empty until it is given a reward. It scales with the width of its place, like a tile.</summary>
    public static RewardDisplay AddRewardCell(this RectTransform parent, Place place) =>
        Dress(parent.AddBox(place, "RewardCell"));

    /// <summary>
    /// Takes its measures from the root's width: at 180, the amount is 54 high and its text at most
    /// 46.8.
    /// </summary>
    private static RewardDisplay Dress(RectTransform root)
    {
        var width = root.Rect.Width;
        var tile = root.AddTile(At.Fill(), Palette.Blue, null);
        // The tile's icon lies inside the recess, so its parent is where the other pictures
        // belong.
        var recess = (RectTransform)tile.Icon.Transform.Parent!;
        var amount = At.AcrossBottom(width * 0.3f, margin: width * 0.1f).Up(width * 0.1f);
        var look = new TextLook(width * 0.26f);

        // The shadow and then the tick are added last, to lie over the reward.
        var cell = new RewardDisplay
        {
            _itemImage = tile.Icon,
            _gemImage = recess.AddIcon(At.Fill(width * 0.05f).Up(width * 0.04f), Icons.Gem),
            _bagImage = recess.AddIcon(At.Fill(), null),
            _gemText = root.AddLabel(amount, "", look),
            _bagText = root.AddLabel(amount, "", look),
            _collectShadow = root.AddSliced(
                At.Fill(),
                Sprites.Tile,
                tile.Frame.SliceScale,
                Palette.Ink.WithAlpha(0.6f)
            ),
            _collectCheck = root.AddIcon(At.Fill(width * 0.2f).Up(width * 0.04f), Icons.Tick),
        };
        // Comes after the parts are assigned, so that it has them to clear.
        cell.Reset();
        return root.Add(cell);
    }
}
