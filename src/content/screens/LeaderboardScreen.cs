/*
 * Builds the rank ladder from one row builder used in two ways. The scroller gets it as a template
 * for the rows of the list, while the player's own row is built once and placed beside the list,
 * so it does not move with it.
 */
using Leaderboard;
using Leaderboard._base;
using Ringside.Content.Kit;
using Ringside.Content.Theme;
using Ringside.Engine.Ui;

namespace Ringside.Content.Screens;

/// <summary>The result screens' rank ladder: a column of rows that only the game scrolls, and the player's own row.</summary>
public static class LeaderboardScreen
{
    private const float RowHeight = 118f;
    private const float RowWidth = 860f;

    /// <summary>
    /// The template holds a function, so no row is built when this field is set up, only when the
    /// template is used.
    /// </summary>
    private static readonly ScrollerData Settings = new()
    {
        scrollDirection = ScrollDirection.Vertical,
        tweenTime = 1.2f,
        _tweenType = TweenType.easeInOutSine,
        cellViewTemplates = [new Template<ZorvScrollerCellView>(() => BuildRow(Palette.Blue, Palette.Purple))],
    };

    public static LeaderboardScroller Build()
    {
        var screen = Elements.NewScreen("Leaderboard", UiOrder.Ladder);
        screen.Add(new ScrollerController());
        var holder = screen.AddBox(At.Fill(0f, 560f, 0f, 200f), "Holder");
        var well = holder.AddWell(At.Fill(70f, 0f, 70f, 0f));
        var list = well.AddScrollList(At.Fill(0f, 16f, 0f, 16f), spacing: 10f, padding: 8f);

        var player = BuildRow(Palette.Gold, Palette.Red);
        // The parent is the holder and not the well, which keeps the row out of the scrolled
        // content and, being added later, in front of it.
        player.RectTransform.SetParent(holder);
        player.SceneObject.Active = true;

        return screen.Add(
            new LeaderboardScroller
            {
                m_scrollList = list,
                m_scrollerData = Settings,
                m_holder = holder,
                PlayerCell = player,
            }
        );
    }

    /// <summary>
    /// The face insets leave 84 of the 118 height, enough for the 72 high rank badge. The name
    /// starts at 200, which is 30 clear of the badge's 170.
    /// </summary>
    private static LeaderboardItem BuildRow(Color card, Color badge)
    {
        var root = Elements.NewRoot("Row", At.Size(RowWidth, RowHeight));
        var image = root.AddCard(At.Fill(), card);
        var face = root.AddBox(At.Fill(26f, 8f, 26f, 26f), "Face");
        var rank = face.AddBadge(At.Left(170f, 72f), "", badge);
        var name = face.AddLabel(At.Fill(200f, 0f, 20f, 0f), "", Typography.Heading.Left);
        return root.Add(
            new LeaderboardItem
            {
                Index = rank.Label,
                Name = name,
                CellImage = image,
            }
        );
    }
}
