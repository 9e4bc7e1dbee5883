/*
 * Builds the whole card in code and ties its parts to two controllers: one for the picture, texts
 * and tap, one for the description panel. Sizes are worked out from the card's rectangle while
 * building, so the place must already give it its size. Parts added later lie over earlier ones,
 * which is why the panel comes last.
 */
using _game.Scripts.Survival;
using Ringside.Content.Kit;
using Ringside.Content.Theme;
using Ringside.Engine.Ui;

namespace Ringside.Content.Widgets;

/// <summary>
/// A perk card: a reel window whose picture falls from above and out below, the perk's name and level, the value
/// before and after, and an info button that turns the card over to its description.
/// </summary>
public static class PerkCards
{
    /// <param name="pickable">Whether a tap on the card picks its perk.</param>
    public static PerkUIItem AddPerkCard(this RectTransform parent, Place place, bool pickable)
    {
        var root = parent.AddBox(place, "PerkCard");
        var size = root.Rect.Size;
        var tap = root.AddPressable(At.Fill(), "Pick");
        // The button is made even for a card that cannot be picked, because the controller is
        // given it either way.
        tap.Button.Enabled = pickable;
        root.AddCard(At.Fill(), Palette.Purple);

        // A square 60 narrower than the card: a card 300 wide gets a window of 240, with 30 free
        // at the top and on each side.
        var window = root.AddWell(At.Top(size.X - 60f, size.X - 60f).Down(30f));
        // Cuts the picture off at the window's edge; without it the picture would show over the
        // card while it waits above or leaves below.
        window.Add(new RectClip());
        var reelSize = window.Rect.Size;
        // Makes an empty box that only marks a height in the window, measured from its middle.
        Transform Marker(string name, float y)
        {
            var marker = window.AddBox(At.Center(10f, 10f).Up(y), name);
            return marker;
        }
        // One window height up is far enough to hide the picture. In a window of 240 it is 172.8
        // tall, so centred at 240 it begins at 153.6, above the edge at 120.
        var start = Marker("ReelStart", reelSize.Y);
        var normal = Marker("ReelRest", 0f);
        var end = Marker("ReelEnd", -reelSize.Y);
        var picture = window.AddIcon(At.Center(reelSize.X * 0.72f, reelSize.Y * 0.72f), null);

        var level = root.AddBadge(At.TopRight(120f, 84f).Right(-10f).Up(14f), "1", Palette.Orange);
        // What is left under the window, less its top gap of 30 and 20 more. A card of 300 by 500
        // leaves 210, so the name sits 120 above the bottom.
        var below = size.Y - reelSize.Y - 50f;
        var name = root.AddLabel(
            At.AcrossBottom(64f, margin: 20f).Up(below - 90f),
            "---",
            Typography.Body.In(Palette.Gold)
        );
        name.AutoSize = true;
        var values = root.AddBox(At.AcrossBottom(80f, margin: 24f).Up(30f), "Values");
        var old = values.AddLabel(At.Left((size.X - 48f) * 0.4f, 70f), "--", Typography.Body.In(Palette.Mist));
        old.AutoSize = true;
        // Narrow enough to leave a gap on each side when both values fill their labels.
        values.AddIcon(At.Center(40f, 40f), Icons.Arrow);
        var next = values.AddLabel(At.Right((size.X - 48f) * 0.4f, 70f), "--", Typography.Body.In(Palette.Green));
        next.AutoSize = true;

        var infoButton = root.AddIconButton(At.TopLeft(84f, 84f).Left(-10f).Up(14f), Icons.Info);
        // Added after the info button, so when open it covers that too.
        var panel = root.AddBox(At.Fill(), "Info");
        panel.AddCard(At.Fill(), Palette.Navy);
        var infoName = panel.AddLabel(At.AcrossTop(80f, margin: 30f).Down(60f), "", Typography.Body.In(Palette.Gold));
        infoName.AutoSize = true;
        var description = panel.AddLabel(At.Fill(30f, 160f, 30f, 40f), "", Typography.Paragraph.In(Palette.Mist));
        panel.SceneObject.Active = false;
        // Sits on the card and not on the panel, which starts inactive.
        var info = root.SceneObject.Add(
            new PerkItemInfo
            {
                child = panel.SceneObject,
                Button = infoButton.Button,
                PerkName = infoName,
                PerkDescription = description,
            }
        );

        return root.SceneObject.Add(
            new PerkUIItem
            {
                Image = picture,
                PerkName = name,
                PerkLevel = level.Label,
                PerkOldValue = old,
                PerkNewValue = next,
                Button = tap.Button,
                ItemInfo = info,
                m_animStartPos = start,
                m_animNormalPos = normal,
                m_animEndPos = end,
            }
        );
    }
}
