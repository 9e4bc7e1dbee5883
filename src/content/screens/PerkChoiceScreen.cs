/*
 * Lays a backdrop, a title, a hint and a row of three pickable cards, and hands the cards to
 * PerkCanvasController as a list in their order from left to right. What each card shows isn't set
 * here.
 */
using _game.Scripts.Survival;
using Ringside.Content.Kit;
using Ringside.Content.Theme;
using Ringside.Content.Widgets;

namespace Ringside.Content.Screens;

/// <summary>The perk choice: a title, and three cards in a row whose reels stop one after another.</summary>
public static class PerkChoiceScreen
{
    public static PerkCanvasController Build()
    {
        var screen = Elements.NewScreen("PerkChoice");
        screen.AddImage(At.Fill(), null, Palette.Backdrop);
        screen.AddRibbon(At.AcrossTop(170f, margin: 150f).Down(420f), "CHOOSE A PERK", Palette.Purple);
        screen.AddLabel(
            At.AcrossTop(60f, margin: 80f).Down(600f),
            "Tap a card to take it",
            Typography.Body.In(Palette.Mist)
        );
        var row = screen.AddBox(At.AcrossMiddle(560f, margin: 30f).Down(40f), "Cards");
        var cards = new List<PerkUIItem>();
        // Cards are 320 wide and placed every 340, which leaves 20 between neighbours: they start
        // at 10, 350 and 690, and the last ends at 1010.
        for (var i = 0; i < 3; i++)
            cards.Add(row.AddPerkCard(At.Left(320f, 540f).Right(10f + i * 340f), pickable: true));
        return screen.Add(new PerkCanvasController { UiItems = cards });
    }
}
