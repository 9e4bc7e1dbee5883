/*
 * Builds the panel at the top of a run and hands its pieces to SurvivalTopBarCanvas. The progress
 * bar is moved by its width, not by a fill amount, so the controller gets the fill's rectangle and
 * a range of widths. Each perk slot carries two stacked looks, locked and chosen, which its
 * TopBarMiniPerk holds for switching. The row of slots is passed as well, so all of them can be
 * reached through one object.
 */
using _game.Scripts.Survival;
using Ringside.Content.Kit;
using Ringside.Content.Theme;
using Ringside.Engine.Ui;

namespace Ringside.Content.Screens;

/// <summary>The run's top bar: the league, the wave out of 50 on a bar, and six slots for the perks chosen.</summary>
public static class SurvivalTopBar
{
    /// <summary>
    /// Used for the track and for the upper end of IntervalWidth, so the fill at its widest just
    /// covers the track.
    /// </summary>
    private const float BarWidth = 620f;

    public static SurvivalTopBarCanvas Build()
    {
        var screen = Elements.NewScreen("SurvivalTopBar");
        var panel = screen.AddPanel(At.AcrossTop(300f, margin: 30f).Down(30f));
        var mode = panel.AddLabel(At.AcrossTop(70f, margin: 40f).Down(24f), "", Typography.Heading.In(Palette.Gold));

        var track = panel.AddImage(At.Top(BarWidth, 56f).Down(104f), Sprites.BarTrack);
        var fill = track.RectTransform.AddImage(At.Fill(), Sprites.BarFill, Palette.Orange);
        var fillRect = fill.RectTransform;
        // Replaces the full stretch from At.Fill: both anchors stand at the left edge, so the
        // width is free while the height still follows the track. The pivot on the left makes the
        // fill grow to the right only.
        fillRect.AnchorMin = Vector2.Zero;
        fillRect.AnchorMax = new(0f, 1f);
        fillRect.Pivot = new(0f, 0.5f);
        fillRect.AnchoredPosition = Vector2.Zero;
        var progress = track.RectTransform.AddLabel(At.Fill(), "1/50", Typography.Body);
        track.RectTransform.AddIcon(At.Left(80f, 80f).Left(50f), Icons.Skull);

        var row = panel.AddBox(At.AcrossBottom(96f, margin: 60f).Up(16f), "Perks");
        var slots = new TopBarMiniPerk[6];
        for (var i = 0; i < slots.Length; i++)
        {
            // Slots are 96 wide and placed every 148 from 60 on, so the first starts at 60, the
            // second at 208, and the sixth runs from 800 to 896.
            var slot = row.AddBox(At.Left(96f, 96f).Right(i * 148f + 60f), "Perk");
            var locked = slot.AddBox(At.Fill(), "Locked");
            locked.AddImage(At.Fill(), Sprites.Circle, Palette.Ink.WithAlpha(0.7f));
            locked.AddIcon(At.Fill(26f), Icons.Lock);
            var chosen = slot.AddBox(At.Fill(), "Chosen");
            chosen.AddImage(At.Fill(), Sprites.Circle, Palette.Purple);
            var icon = chosen.AddIcon(At.Fill(16f), null);
            // A new slot shows its lock; the chosen look stays hidden until a perk takes the slot.
            chosen.SceneObject.Active = false;
            slots[i] = slot.SceneObject.Add(
                new TopBarMiniPerk
                {
                    Locked = locked.SceneObject,
                    PerkUI = chosen.SceneObject,
                    Image = icon,
                }
            );
        }

        return screen.Add(
            new SurvivalTopBarCanvas
            {
                TopBarMiniPerks = slots,
                ProgressText = progress,
                ModeText = mode,
                ProgressBar = fillRect,
                IntervalWidth = new(40f, BarWidth),
                m_perkHolder = row.SceneObject,
            }
        );
    }
}
