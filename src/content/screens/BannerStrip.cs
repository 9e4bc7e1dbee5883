using _game.Scripts.Ads;
using CommonPackageFiles;
using Ringside.Content.Kit;
using Ringside.Content.Theme;
using Ringside.Engine.Ui;

namespace Ringside.Content.Screens;

/// <summary>The band along the bottom on which the banner ad lies, and the house banner that lies on it.</summary>
public static class BannerStrip
{
    // 320 x 50 at the scale at which the band is as tall as a banner.
    private const float HouseBannerHeight = 108f;
    private const float HouseBannerWidth = HouseBannerHeight * 320f / 50f;

    public static BannerController Build()
    {
        var screen = Elements.NewScreen("BannerStrip", UiOrder.Banner);
        var strip = screen
            .AddImage(At.AcrossBottom(Layouts.BannerHeight).Pivoted(0.5f, 0f), null, Palette.Navy)
            .RectTransform;
        strip.AddImage(At.AcrossTop(6f), null, Palette.Ink);
        strip.AddImage(At.AcrossTop(4f).Down(6f), null, Palette.Blue.WithAlpha(0.6f));
        AddHouseBanner(strip);

        return screen.Add(new BannerController { BannerBackground = strip });
    }

    private static void AddHouseBanner(RectTransform strip)
    {
        var button = strip.AddPressable(At.Bottom(HouseBannerWidth, HouseBannerHeight).Up(4f), "HouseBanner");
        var banner = button.RectTransform;
        var group = banner.Add(new CanvasGroup());
        var face = banner.AddSliced(At.Fill(), Sprites.Rounded, 0.5f, Palette.Mist).RectTransform;
        face.AddIcon(At.Left(84f, 84f).Right(44f).Down(4f), Icons.Glove);
        face.AddLabel(
            At.Fill(146f, 8f, 200f, 46f),
            "IRONJAW GYMS",
            Typography.Body.In(Palette.Ink).Left with
            {
                IsOutlined = false,
            }
        );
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

        button.RectTransform.Add(new HouseBanner { m_group = group, m_button = button });
    }
}
