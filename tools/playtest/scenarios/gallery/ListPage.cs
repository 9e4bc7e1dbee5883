/*
 * Builds a page with a text field above a scrolling list of a thousand made-up ladder entries.
 * Build hands the list a Ladder as its data source, and the list asks that for the number of rows,
 * their height and their contents. GetCellView takes a row from a template that wraps BuildRow and
 * fills it in for the index asked for.
 */
using System.Globalization;
using Ringside.Content.Kit;
using Ringside.Content.Theme;
using Ringside.Engine.Ui;

namespace Ringside.Playtest;

/// <summary>The sample's page with a text field and a long list that recycles its rows.</summary>
internal static class ListPage
{
    /// <summary>
    /// Sizes both the row that BuildRow makes and the space that the ladder reports for it, so the
    /// two stay equal.
    /// </summary>
    private const float RowHeight = 150f;

    public static void Build(RectTransform page)
    {
        var body = page.AddSheet("LADDER", Palette.Green);
        body.AddTextField(At.AcrossTop(104f), "Your name");
        // The well starts 124 down, which leaves a gap of 20 below the text field of 104.
        body.AddWell(At.Fill(0f, 124f, 0f, 0f))
            .AddScrollList(At.Fill(0f, 10f, 0f, 10f), spacing: 6f, padding: 16f)
            .DataSource = new Ladder();
    }

    /// <summary>
    /// Leaves the texts empty, since GetCellView writes them whenever a row is given to an index.
    /// </summary>
    private static Row BuildRow()
    {
        var root = Elements.NewRoot("Row", At.Size(880f, RowHeight));
        var card = root.AddCard(At.Fill(), Palette.Blue);
        var face = root.AddBox(At.Fill(28f, 8f, 28f, 30f), "Face");
        return root.Add(
            new Row
            {
                Card = card,
                Rank = face.AddBadge(At.Left(124f, 72f), "", Palette.Purple).Label,
                Boxer = face.AddLabel(At.Fill(150f, 0f, 270f, 0f), "", Typography.Heading.Left),
                Score = face.AddCounter(At.Right(250f, 68f), Icons.Trophy, "").Label,
            }
        );
    }

    private sealed class Row : ScrollCell
    {
        public required Image Card { get; init; }

        public required Label Rank { get; init; }

        public required Label Boxer { get; init; }

        public required Label Score { get; init; }
    }

    private sealed class Ladder : IScrollListSource
    {
        private const int Length = 1000;

        private static readonly string[] Names = ["Iron Ivy", "Big Bruno", "Kid Comet", "Mad Marlo", "Rosa Rocket"];

        private readonly Template<Row> _row = new(BuildRow);

        public int GetNumberOfCells(ScrollList list) => Length;

        public float GetCellViewSize(ScrollList list, int dataIndex) => RowHeight;

        public ScrollCell GetCellView(ScrollList list, int dataIndex)
        {
            var row = list.GetCell(_row);
            // A recycled row keeps what its last index gave it, so both colours are set here. With
            // gold alone, the leader's card would turn up again further down.
            row.Card.Color = dataIndex == 0 ? Palette.Gold : Palette.Blue;
            row.Rank.Text = (dataIndex + 1).ToString(CultureInfo.InvariantCulture);
            row.Boxer.Text = Names[dataIndex % Names.Length];
            // Scores fall by 7 a row, from 7000 at index 0 to 7 at index 999.
            row.Score.Text = ((Length - dataIndex) * 7).ToString(CultureInfo.InvariantCulture);
            return row;
        }
    }
}
