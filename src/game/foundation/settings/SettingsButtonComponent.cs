/*
 * Draws one switch and wires its click, but keeps no record of its state: the caller passes in
 * whether it is on and what a click does, and calls Init again to redraw it after a change.
 */
using _game.Scripts.Utility;
using _game.WyrPackages.com.zorvane.customcomponents;
using Ringside.Engine.Rendering;
using Ringside.Engine.Ui;

namespace _game.Scripts.Ui;

/// <summary>One switch of the settings popup.</summary>
public sealed class SettingsButtonComponent : Component
{
    public required Image m_icon;
    public required Label m_text;
    public required Image m_buttonImage;
    public required ZorvButton m_button;

    private readonly Color _onColor = Color.White;
    private readonly Color _offColor = new(0.54f, 0.54f, 0.54f);

    public void Init(bool isOn, SettingsType type, Action onClick)
    {
        m_buttonImage.Sprite = SpriteNamed(isOn ? "btn_med_orange" : "btn_med_gray_blue");
        m_button.AddListener(onClick);
        SetTypes(type, isOn);
        m_text.Color = isOn ? _onColor : _offColor;
    }

    public void SetTypes(SettingsType type, bool isOn)
    {
        // An unknown type throws before the label's text or the icon changes. Music that is off,
        // for example, gives "music" and "ic_music_off".
        var (text, onIcon, offIcon) = type switch
        {
            SettingsType.Sound => ("sound", "ic_sound_on", "ic_sound_off"),
            SettingsType.Music => ("music", "ic_music_on", "ic_music_off"),
            SettingsType.Haptic => ("vibration", "ic_vibro_on", "ic_vibro_off"),
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };
        m_text.Text = text;
        m_icon.Sprite = SpriteNamed(isOn ? onIcon : offIcon);
    }

    /// <summary>
    /// A null result is handed on to the image as it is.
    /// </summary>
    private static Sprite? SpriteNamed(string name) => DataStoreManager.Instance.SpriteList.GetSprite(name);
}
