using Ringside.Engine.Assets;
using Ringside.Engine.Rendering;

namespace Ringside.Content.Theme;

/// <summary>
/// What the kit's pieces are made of. Those that come in any colour are pale and get it as a tint; since a tint would
/// dull their highlights too, these lie in a gloss of their own on top.
/// </summary>
public static class Sprites
{
    public static Sprite Panel => Load("panel");

    public static Sprite Well => Load("well");

    public static Sprite Card => Load("card");

    public static Sprite CardGloss => Load("card_gloss");

    public static Sprite Tile => Load("tile");

    public static Sprite Blueprint => Load("blueprint");

    public static Sprite Ribbon => Load("ribbon");

    public static Sprite RibbonGloss => Load("ribbon_gloss");

    public static Sprite BarTrack => Load("bar_track");

    public static Sprite BarFill => Load("bar_fill");

    public static Sprite BarGloss => Load("bar_gloss");

    public static Sprite Dial => Load("dial");

    public static Sprite Ring => Load("ring");

    public static Sprite Pill => Load("pill");

    public static Sprite Badge => Load("badge");

    public static Sprite Seal => Load("seal");

    public static Sprite Rounded => Load("rounded");

    public static Sprite Circle => Load("circle");

    public static Sprite Glow => Load("glow");

    /// <summary>A rounded shape that fades out towards its edge, for a hole of soft light.</summary>
    public static Sprite Spotlight => Load("spotlight");

    /// <summary>A soft ring along the fading edge of <see cref="Spotlight"/>.</summary>
    public static Sprite Halo => Load("halo");

    public static Sprite Sunburst => Load("sunburst");

    public static Sprite Sparkle => Load("sparkle");

    public static Sprite Spinner => Load("spinner");

    public static Sprite OrangeButton => Load("btn_med_orange");

    public static Sprite GreenButton => Load("btn_med_green");

    public static Sprite BlueButton => Load("btn_med_blue");

    public static Sprite RedButton => Load("btn_med_red");

    public static Sprite PurpleButton => Load("btn_med_purple");

    public static Sprite YellowButton => Load("btn_med_yellow");

    public static Sprite GrayButton => Load("btn_med_gray_blue");

    private static Sprite Load(string name) => Resources.RequireSprite($"kit/{name}");
}
