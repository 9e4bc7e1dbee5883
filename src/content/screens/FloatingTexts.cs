/*
 * Sets up one canvas with two full-size layers, one for money and one for hits. Each layer carries
 * its own controller, which gets a template for a single text and the layer itself as the parent
 * for the copies. BuildMoneyText and BuildHitText are what those templates run; each puts a
 * CanvasGroup on the text's root, so that all its parts can fade as one.
 */
using _game.Scripts.Fight;
using Ringside.Content.Kit;
using Ringside.Content.Theme;
using Ringside.Engine.Ui;

namespace Ringside.Content.Screens;

/// <summary>The numbers that rise from punches: cash in training, damage and healing in the survival mode.</summary>
public static class FloatingTexts
{
    public static Canvas Build()
    {
        var root = Elements.NewCanvas("FloatingTexts");
        var money = root.AddBox(At.Fill(), "MoneyTexts");
        money.Add(new MoneyEffectController { m_moneyTextTemplate = new(BuildMoneyText), m_parent = money });
        var hits = root.AddBox(At.Fill(), "HitTexts");
        hits.Add(new HitEffectController { m_moneyTextTemplate = new(BuildHitText), m_parent = hits });
        return root.SceneObject.Require<Canvas>();
    }

    private static MoneyText BuildMoneyText()
    {
        var root = Elements.NewRoot("MoneyText", At.Size(420f, 110f));
        var group = root.Add(new CanvasGroup());
        var row = root.AddPriceTag(At.Fill(), Icons.Cash, "+0");
        row.Label.Color = Palette.Cash;
        return root.Add(new MoneyText { m_canvasGroup = group, m_textField = row.Label });
    }

    private static HitText BuildHitText()
    {
        var root = Elements.NewRoot("HitText", At.Size(360f, 120f));
        var group = root.Add(new CanvasGroup());
        // The number and the MISS below fill the same box and would cover each other if both
        // showed. Nothing is hidden here: HitText gets the miss and the badge as whole objects,
        // which it can switch on and off.
        var text = root.AddLabel(At.Fill(), "", Typography.Title);
        var miss = root.AddLabel(At.Fill(), "MISS", Typography.Title.In(Palette.Mist));
        var critic = root.AddBadge(At.Top(200f, 56f).Up(40f), "CRIT!", Palette.Red);
        return root.Add(
            new HitText
            {
                m_canvasGroup = group,
                m_textField = text,
                m_missText = miss.SceneObject,
                m_criticText = critic.Root.SceneObject,
                m_hitColor = Color.White,
                m_criticHitColor = Palette.Gold,
                m_healthColor = Palette.Green,
            }
        );
    }
}
