using _game.InventoryView;
using Ringside.Content.Kit;
using Ringside.Content.Theme;
using Ringside.Engine.Ui;

namespace Ringside.Content.Screens;

/// <summary>
/// What all the worn gear gives together: the income bonus, and a line for each perk. The window is as tall as what it
/// holds, and leaves out the perks' well when there are none.
/// </summary>
public static class TotalBoostsScreen
{
    private const float Width = 860f;

    /// <summary>The window's frame above and below its body.</summary>
    private const float Frame = 130f + 90f;

    /// <summary>The icon and the total above the well, and the room below it.</summary>
    private const float Heading = 250f;
    private const float WellTop = 260f;
    private const float WellPadding = 34f;

    public static CharacterMainInfoView Build()
    {
        var screen = Elements.NewScreen("TotalBoosts");
        var popup = screen.AddPopup(At.Center(Width, Frame + Heading), "BOOSTS", Palette.Green);
        var body = popup.Body;
        body.AddIcon(At.Top(140f, 140f), Icons.Income);
        var total = body.AddLabel(At.AcrossTop(80f).Down(150f), "", Typography.Title.In(Palette.Cash));
        var well = body.AddWell(At.Fill(0f, WellTop, 0f, 10f));
        var lines = well.AddLabel(
            At.Fill(30f, WellPadding, 30f, WellPadding),
            "",
            Typography.Paragraph.In(Palette.Gold)
        );
        popup.Window.Add(new FitsLines(lines, well.SceneObject));

        return screen.Add(
            new CharacterMainInfoView
            {
                m_button = popup.Close,
                m_bgButton = popup.Backdrop,
                m_totalPerkText = total,
                m_perkLineText = lines,
            }
        );
    }

    /// <summary>Makes the window as tall as its perk lines need, whenever they change.</summary>
    private sealed class FitsLines(Label lines, SceneObject well) : Component
    {
        private string? _fitted;

        protected override void OnLateUpdate()
        {
            if (ReferenceEquals(_fitted, lines.Text))
                return;
            _fitted = lines.Text;
            var hasLines = lines.Text.Trim().Length > 0;
            well.Active = hasLines;
            // Each line ends with a break, and the empty line after the last would be room wasted at the bottom.
            var blank = lines.Text.EndsWith('\n') && lines.LineCount > 1 ? lines.PreferredHeight / lines.LineCount : 0f;
            At.Fill(30f, WellPadding, 30f, WellPadding - blank).ApplyTo(lines.RectTransform);
            var wellHeight = hasLines ? lines.PreferredHeight - blank + 2f * WellPadding : 0f;
            var window = (RectTransform)Transform;
            window.SizeDelta = new(Width, Frame + (hasLines ? WellTop + 10f + wellHeight : Heading));
        }
    }
}
