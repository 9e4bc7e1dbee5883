using _game.Scripts.Shop;
using _game.WyrPackages.com.zorvane.customcomponents;
using Ringside.Content.Kit;
using Ringside.Content.Theme;
using Ringside.Content.Widgets;
using Ringside.Engine.Rendering;
using Ringside.Engine.Ui;

namespace Ringside.Content.Shop;

/// <summary>The shop's price buttons: gems, green while affordable, and a rewarded ad, purple until its cooldown.</summary>
public static class ShopPriceButtons
{
    public static readonly Vector2 Size = new(270f, 124f);

    public static Template<PurchaseButtonView> HardCurrency { get; } = new(BuildHardCurrency);

    public static Template<PurchaseButtonView> Rewarded { get; } = new(BuildRewarded);

    /// <summary>A pair for each way to pay that the shop document uses.</summary>
    public static List<PurchaseButtonGroupView.CostTypeViewPair> Pairs() =>
        [
            new() { m_costType = CostType.HardCurrency, m_buttonView = HardCurrency },
            new() { m_costType = CostType.Rewarded, m_buttonView = Rewarded },
        ];

    private static PurchaseButtonView BuildHardCurrency()
    {
        var root = NewRoot("GemPrice");
        var button = root.AddPressable(At.Fill(), "Button");
        var active = AddFace(button.RectTransform, Sprites.GreenButton).RectTransform;
        var insufficient = AddFace(button.RectTransform, Sprites.GrayButton).RectTransform;
        var price = button.RectTransform.AddPriceTag(Line(), Icons.Gem, "0");
        button.RectTransform.Add(new ButtonLook { Button = button.Button });
        return root.Add(
            new HardCurrencyButtonView
            {
                m_costText = price.Label,
                m_activeButtonObject = active.SceneObject,
                m_insufficientButtonObject = insufficient.SceneObject,
                m_button = button,
            }
        );
    }

    private static PurchaseButtonView BuildRewarded()
    {
        var root = NewRoot("AdPrice");
        var button = root.AddPressable(At.Fill(), "Button");
        var face = AddFace(button.RectTransform, Sprites.PurpleButton);
        var active = face.RectTransform;
        active.AddPriceTag(Line(), Icons.Video, "FREE");
        // Only the free price waits for an ad; the countdown that replaces it does not.
        active.AddAdCover(face);
        var timed = AddFace(button.RectTransform, Sprites.GrayButton).RectTransform;
        var timer = timed.AddPriceTag(Line(), Icons.Clock, "0s");
        button.RectTransform.Add(new ButtonLook { Button = button.Button });
        return root.Add(
            new RewardedButtonView
            {
                m_activeButtonObject = active.SceneObject,
                m_timedButtonObject = timed.SceneObject,
                m_button = button,
                m_timerText = timer.Label,
            }
        );
    }

    private static RectTransform NewRoot(string name)
    {
        var root = Elements.NewRoot(name, At.Size(Size.X, Size.Y));
        root.Add(new LayoutElement { PreferredWidth = Size.X, PreferredHeight = Size.Y });
        return root;
    }

    private static ZorvImage AddFace(RectTransform button, Sprite face) =>
        button.AddSliced(At.Fill(), face, Size.Y / 152f);

    // The lip and the shadow take the bottom of the sprite, so the middle of its face lies higher.
    private static Place Line() => At.AcrossMiddle(62f, margin: 26f).Up(8f);
}
