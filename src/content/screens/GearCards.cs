using _game.Scripts.Progression;
using Ringside.Content.Kit;
using Ringside.Content.Theme;
using Ringside.Engine.Ui;

namespace Ringside.Content.Screens;

/// <summary>The card that a bag deals for a piece of gear: its icon on rays of its rarity, and the rarity's name.</summary>
public static class GearCards
{
    public static Template<UnlockGearView> Template(Vector2 size) =>
        new(() =>
        {
            var root = Elements.NewRoot("GearCard", At.Size(size.X, size.Y));
            root.Add(new CanvasGroup());
            var rays = root.AddSunburst(At.Center(size.X * 1.5f, size.X * 1.5f).Up(size.Y * 0.05f), Color.White);
            var tile = root.AddTile(At.Fill(0f, 0f, 0f, size.Y * 0.12f), Color.White, null);
            var ribbon = root.AddRibbon(At.AcrossBottom(size.Y * 0.26f, margin: -size.X * 0.12f), "", Color.White);
            return root.Add(
                new UnlockGearView
                {
                    m_frameImageList = [rays, tile.Frame, ribbon.Cloth],
                    m_gearImage = tile.Icon,
                    m_gearNameText = ribbon.Label,
                }
            );
        });
}
