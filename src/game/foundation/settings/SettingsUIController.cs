/*
 * Ties the switches to saved preferences. OnShow draws them and disables the player's input; a
 * click goes through Switch, which applies the new state, saves it and redraws that switch from
 * the saved value; Close hides the popup and enables input again. The saved vibration setting is
 * also applied on the first frame, without waiting for the popup to be shown.
 */
using _game.Scripts.Fight;
using _game.Scripts.Haptics;
using _game.Scripts.Sound;
using _game.Scripts.Utility;
using _game.WyrPackages.com.zorvane.customcomponents;
using Ringside.Engine.Ui;

namespace _game.Scripts.Ui;

/// <summary>The popup with the switches for sound, music and vibration. The player cannot punch while it is open.</summary>
public sealed class SettingsUIController : UiController
{
    public SettingsButtonComponent? m_soundButtonComponent;
    public SettingsButtonComponent? m_musicButtonComponent;
    public SettingsButtonComponent? m_hapticButtonComponent;
    public required ZorvButton m_closeButton;
    public required ZorvButton m_backgroundCloseButton;
    public required Label m_version;

    /// <summary>
    /// Looked up anew on each use. It is null while there is no player's boxer, and the input calls
    /// are then skipped.
    /// </summary>
    private static InputController? PlayerInput => CharacterManager.Instance.BoxerPlayer?.InputController;

    /// <summary>Whether a switch is on, as each is at first.</summary>
    public static bool GetPref(SettingsType type) => ZorvPrefAdapter.Instance.GetInt(type.ToString(), 1) == 1;

    /// <summary>Redraws every switch.</summary>
    public void Init()
    {
        foreach (var type in Enum.GetValues<SettingsType>())
            UpdatePref(type);
    }

    /// <summary>Redraws one switch.</summary>
    public void UpdatePref(SettingsType type)
    {
        if (GetSettingsComponent(type) is not { } toggle)
            return;
        var state = GetPref(type);
        // The click carries the opposite of the state just drawn: for sound that is on it calls
        // Switch(Sound, false), which saves 0, and the redraw then wires a click with true.
        toggle.Init(state, type, () => Switch(type, !state));
    }

    public SettingsButtonComponent? GetSettingsComponent(SettingsType type) =>
        type switch
        {
            SettingsType.Sound => m_soundButtonComponent,
            SettingsType.Music => m_musicButtonComponent,
            SettingsType.Haptic => m_hapticButtonComponent,
            _ => null,
        };

    protected override void OnFirstFrame() => Taptic.tapticOn = GetPref(SettingsType.Haptic);

    protected override void OnShow()
    {
        m_version.Text = $"v{Application.Version}";
        m_closeButton.AddListener(Close, removeAllListener: false);
        m_backgroundCloseButton.AddListener(Close, removeAllListener: false);
        Init();
        PlayerInput?.DisableInput();
    }

    private static void Apply(SettingsType type, bool state)
    {
        switch (type)
        {
            case SettingsType.Sound:
                // Without a sound manager this does nothing, and the new state is only saved.
                SoundManager.Instance?.SetSoundActive(state);
                break;
            case SettingsType.Music:
                SoundManager.Instance?.SetMusicActive(state);
                break;
            case SettingsType.Haptic:
                Taptic.tapticOn = state;
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(type));
        }
    }

    private void Switch(SettingsType type, bool state)
    {
        Apply(type, state);
        // Saved before the redraw, because UpdatePref reads the preference back and would
        // otherwise draw the old state.
        ZorvPrefAdapter.Instance.SetInt(type.ToString(), state ? 1 : 0);
        ZorvPrefAdapter.Instance.Save();
        UpdatePref(type);
    }

    /// <summary>
    /// Both close buttons lead here rather than to Hide, which by itself would leave the player's
    /// input disabled.
    /// </summary>
    private void Close()
    {
        Hide();
        PlayerInput?.EnableInput();
    }
}
