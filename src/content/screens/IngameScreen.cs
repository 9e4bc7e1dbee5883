using _game.Scripts.Ui;
using Ringside.Content.Kit;
using Ringside.Content.Theme;
using Ringside.Engine.Ui;

namespace Ringside.Content.Screens;

/// <summary>The match's title and its combo counter. Only the counter's plate is drawn; nothing takes the pointer.</summary>
public static class IngameScreen
{
    /// <param name="coveredBy">The result screens, which the title and the counter fade out under.</param>
    public static IngameCanvasController Build(params UiController[] coveredBy)
    {
        var screen = Elements.NewScreen("Ingame");
        var hud = screen.AddBox(At.Fill(), "Hud");
        GivingWay.Add(hud.Add(new CanvasGroup { Interactable = false, BlocksRaycasts = false }), coveredBy);
        var title = hud.AddRibbon(At.Top(560f, 150f).Down(40f), "MATCH 1", Palette.Red);

        // In the corner beside the title, above the boxers' bars, which it would hide wherever the boxers stand.
        var combo = hud.AddBox(At.TopRight(210f, 130f).Left(24f).Down(24f), "Combo");
        combo.LocalScale = Vector3.Zero;
        combo.AddSeal(At.Fill(), "", Palette.Orange);
        var count = combo.AddLabel(At.Fill(20f), "x0", Typography.Title.In(Palette.Gold));
        combo.AddLabel(At.AcrossBottom(44f).Down(26f), "COMBO", Typography.Caption);

        return screen.Add(
            new IngameCanvasController
            {
                m_levelText = title.Label,
                m_comboAnimationTarget = combo,
                m_comboText = count,
            }
        );
    }
}
