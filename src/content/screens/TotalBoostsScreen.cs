using _game.InventoryView;
using Ringside.Content.Kit;
using Ringside.Content.Theme;

namespace Ringside.Content.Screens;

/// <summary>What all the worn gear gives together: the income bonus, and a line for each perk.</summary>
public static class TotalBoostsScreen
{
    public static CharacterMainInfoView Build()
    {
        var screen = Elements.NewScreen("TotalBoosts");
        var popup = screen.AddPopup(At.Center(860f, 900f), "BOOSTS", Palette.Green);
        var body = popup.Body;
        body.AddIcon(At.Top(140f, 140f), Icons.Income);
        var total = body.AddLabel(At.AcrossTop(80f).Down(150f), "", Typography.Title.In(Palette.Cash));
        var well = body.AddWell(At.Fill(0f, 260f, 0f, 10f));
        var lines = well.AddLabel(At.Fill(30f), "", Typography.Paragraph.In(Palette.Gold));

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
}
