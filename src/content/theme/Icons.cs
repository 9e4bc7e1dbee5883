using Ringside.Engine.Assets;
using Ringside.Engine.Rendering;

namespace Ringside.Content.Theme;

/// <summary>The pictures that many screens share. They are square and bring their own colours and outline.</summary>
public static class Icons
{
    /// <summary>Points right; turn it for the other ways.</summary>
    public static Sprite Arrow => Load("arrow");

    public static Sprite ArrowUp => Load("arrow_up");

    public static Sprite BagGiant => Load("bag_giant");

    public static Sprite BagSmall => Load("bag_small");

    public static Sprite BagSurvival => Load("bag_survival");

    public static Sprite BagTutorial => Load("bag_tutorial");

    public static Sprite Cash => Load("cash");

    public static Sprite Clock => Load("clock");

    public static Sprite Close => Load("close");

    public static Sprite Gem => Load("gem");

    public static Sprite Glove => Load("glove");

    /// <summary>The tip of its finger is at 0.39, 0.93 of its size.</summary>
    public static Sprite Hand => Load("hand");

    public static Sprite Heart => Load("heart");

    public static Sprite Income => Load("income");

    public static Sprite Info => Load("info");

    public static Sprite Lock => Load("lock");

    public static Sprite Plus => Load("plus");

    /// <summary>A drop of blood with fangs: the life-stealing perk.</summary>
    public static Sprite PerkVampire => Load("perk_vampire");

    public static Sprite Power => Load("power");

    public static Sprite Settings => Load("settings");

    public static Sprite Shield => Load("shield");

    /// <summary>Laid over each other, the two halves make the whole shield.</summary>
    public static Sprite ShieldLeft => Load("shield_left");

    public static Sprite ShieldRight => Load("shield_right");

    public static Sprite Skull => Load("skull");

    public static Sprite Stamina => Load("stamina");

    /// <summary>Stamina without end, on a plate: the picture of the offer.</summary>
    public static Sprite StaminaOffer => Load("stamina_offer_icon");

    /// <summary>A glove among turning arrows, on a plate: the picture of the offer.</summary>
    public static Sprite AutoPunchOffer => Load("auto_punch_offer_icon");

    public static Sprite Star => Load("star");

    public static Sprite StarEmpty => Load("star_empty");

    public static Sprite Tick => Load("tick");

    public static Sprite Trophy => Load("trophy");

    /// <summary>Marks whatever is paid for by watching an ad.</summary>
    public static Sprite Video => Load("video");

    public static Sprite MusicOff => Load("ic_music_off");

    public static Sprite MusicOn => Load("ic_music_on");

    public static Sprite SoundOff => Load("ic_sound_off");

    public static Sprite SoundOn => Load("ic_sound_on");

    public static Sprite VibrationOff => Load("ic_vibro_off");

    public static Sprite VibrationOn => Load("ic_vibro_on");

    private static Sprite Load(string name) => Resources.RequireSprite($"icons/{name}");
}
