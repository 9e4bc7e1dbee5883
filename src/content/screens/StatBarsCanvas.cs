using _game.Scripts.Fight;
using _game.Scripts.Ui;
using Ringside.Content.Kit;
using Ringside.Content.Theme;
using Ringside.Content.Widgets;
using Ringside.Engine.Ui;

namespace Ringside.Content.Screens;

/// <summary>The canvas of the bars above the boxers. It never takes the pointer.</summary>
public static class StatBarsCanvas
{
    private const float Width = 330f;
    private const int ArmorPips = 5;

    /// <param name="coveredBy">The screens over the fight, which the bars fade out under wherever the boxers stand.</param>
    public static StatBarCanvasController Build(params UiController[] coveredBy)
    {
        var root = Elements.NewCanvas("StatBars");
        var group = root.Add(new CanvasGroup { Interactable = false, BlocksRaycasts = false });
        GivingWay.Add(group, coveredBy);
        return root.Add(
            new StatBarCanvasController
            {
                m_canvasGroup = group,
                m_statBarController = new Template<StatBarController>(BuildBar),
                m_offset = new(0f, 2.15f, 0f),
            }
        );
    }

    private static StatBarController BuildBar()
    {
        var root = Elements.NewRoot("StatBar", At.Size(Width, 150f));
        var armor = root.AddArmorPips(At.Top(ArmorPips * 46f, 46f), ArmorPips);
        var health = root.AddDelayedBar(
            At.Top(Width - 60f, 50f).Down(54f).Right(30f),
            ValueBars.HealthColors,
            Icons.Heart
        );

        // Beside the health bar the stamina bar is thin; alone, it is thicker and carries its own frame.
        var multiple = root.AddBox(At.Top(Width - 48f, 46f).Down(106f).Right(30f), "StaminaMultiple");
        var multipleFrame = multiple.AddSliced(At.Fill(), Sprites.Pill, 0.4f, Palette.Ink.WithAlpha(0.35f));
        var single = root.AddBox(At.Top(Width + 4f, 64f).Down(97f).Right(4f), "StaminaSingle");
        single.AddSliced(At.Fill(), Sprites.Pill, 0.55f, Palette.Ink.WithAlpha(0.45f));
        var stamina = root.AddDelayedBar(
            At.Top(Width - 60f, 34f).Down(112f).Right(30f),
            ValueBars.StaminaColors,
            Icons.Stamina
        );
        stamina.m_valueText.Active = false;

        var bar = root.Add(
            new StatBarController
            {
                m_healthBar = health,
                m_staminaBar = stamina,
                m_armorBar = armor,
                m_staminaSingle = single.SceneObject,
                m_staminaMultiple = multiple.SceneObject,
                m_staminaMultipleImage = multipleFrame,
            }
        );
        return bar;
    }
}
