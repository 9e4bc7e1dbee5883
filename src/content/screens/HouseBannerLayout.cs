using _game.Scripts.Ads;
using Ringside.Content.Kit;
using Ringside.Content.Theme;
using Ringside.Engine.Ui;

namespace Ringside.Content.Screens;

/// <summary>The house banner of the local ads, 320 x 50 to scale, lying on the banner strip and pressable there.</summary>
public static class HouseBannerLayout
{
    private const float Height = 108f;
    private const float Width = Height * 320f / 50f;

    public static HouseBanner Build()
    {
        // A canvas of its own, since the strip beneath lets the pointer through.
        var root = Elements.NewCanvas("HouseBanner", UiOrder.Banner);
        var button = root.AddPressable(At.Bottom(Width, Height).Up((Layouts.BannerHeight - Height) / 2f), "Banner");
        var group = root.Add(new CanvasGroup());

        var face = button.RectTransform.AddSliced(At.Fill(), Sprites.Rounded, 0.5f, Palette.Mist).RectTransform;
        face.AddIcon(At.Left(84f, 84f).Right(44f).Down(4f), Icons.Glove);
        var plain = Typography.Body.In(Palette.Ink).Left with { IsOutlined = false };
        face.AddLabel(At.Fill(146f, 8f, 200f, 46f), "IRONJAW GYMS", plain);
        face.AddLabel(
            At.Fill(146f, 58f, 200f, 6f),
            "Your first week is free!",
            Typography.Caption.In(Palette.Navy).Left with
            {
                IsOutlined = false,
            }
        );
        face.AddBadge(At.Right(170f, 72f).Left(18f), "OPEN", Palette.Orange);
        face.AddBadge(At.TopLeft(54f, 32f).Down(4f).Right(4f), "Ad", Palette.Gold);

        return root.Add(new HouseBanner { m_group = group, m_button = button });
    }
}
