using _game.Scripts.Fight;
using Ringside.Content.Kit;
using Ringside.Content.Theme;
using Ringside.Engine.Ui;

namespace Ringside.Content.Screens;

/// <summary>
/// The bars of the player's punching power: a curved gauge beside him that fills punch by punch toward a perfect, and
/// a dial that shows a held charge with its windows. Neither ever takes the pointer.
/// </summary>
public static class PowerBarsScreen
{
    private const float GaugeWidth = 220f;
    private const float GaugeHeight = 660f;
    private const float DialSize = 260f;

    // The gauge is the left half of a tall ring that curves behind the boxer, filling from his feet to his head.
    private const float GaugeArc = 0.5f;

    public static RageBarController Build()
    {
        var root = Elements.NewCanvas("PowerBars");
        root.Add(new CanvasGroup { Interactable = false, BlocksRaycasts = false });

        var gauge = root.AddBox(At.Left(GaugeWidth, GaugeHeight).Right(12f).Up(60f), "RageBar");
        // Unseen until the first punch builds power, rather than fading away at the start.
        gauge.Add(new CanvasGroup { Alpha = 0f });
        var glow = Arc(gauge, "Glow", Palette.Gold.WithAlpha(0f), GaugeArc, -18f, FillOrigin.Bottom);
        Arc(gauge, "Track", Palette.Ink.WithAlpha(0.6f), GaugeArc, 0f, FillOrigin.Bottom);
        var fill = Arc(gauge, "Fill", Palette.Gold, 0f, 9f, FillOrigin.Bottom);
        gauge.AddIcon(At.Top(84f, 84f).Up(30f), Icons.Star);
        var rage = gauge.Add(
            new _game.Scripts.Ui.UiBarSystem.FillBarController
            {
                m_fadeDurations = new(0.15f, 0.35f),
                m_barImage = fill,
                m_staminaGradientColor = new((0f, Palette.Orange), (0.7f, Palette.Gold), (1f, Palette.Cash)),
                m_glowImage = glow,
                FillRemap = new(0f, GaugeArc),
            }
        );

        var dial = root.AddBox(At.Center(DialSize, DialSize).Down(120f), "ChargeBar");
        dial.Add(new CanvasGroup { Alpha = 0f });
        Arc(dial, "Track", Palette.Ink.WithAlpha(0.55f), 1f, 0f);
        var hitZone = Arc(dial, "HitZone", Palette.Blue.WithAlpha(0.8f), 0f, 10f);
        var perfectZone = Arc(dial, "PerfectZone", Palette.Gold, 0f, 4f);
        var charge = Arc(dial, "Charge", Color.White, 0f, 22f);
        dial.Add(
            new ChargeBarController
            {
                m_barController = dial.Add(
                    new PerfectBarController
                    {
                        m_fadeDurations = new(0.1f, 0.25f),
                        m_barImage = charge,
                        m_staminaGradientColor = new((0f, Color.White), (1f, Color.White)),
                        m_hitAreaImage = hitZone,
                        m_perfectAreaImage = perfectZone,
                    }
                ),
            }
        );

        return root.Add(new RageBarController { m_barController = rage });
    }

    /// <summary>A ring that fills clockwise from its origin, drawn inset by a margin.</summary>
    private static Image Arc(
        RectTransform parent,
        string name,
        Color color,
        float fill,
        float inset,
        FillOrigin origin = FillOrigin.Top
    )
    {
        var image = parent.AddImage(At.Fill(inset), Sprites.Ring, color);
        image.SceneObject.Name = name;
        (image.Type, image.FillMethod, image.FillOrigin, image.FillAmount) = (
            ImageType.Filled,
            FillMethod.Radial360,
            origin,
            fill
        );
        return image;
    }
}
