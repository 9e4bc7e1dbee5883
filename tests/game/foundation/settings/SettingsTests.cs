/*
 * Drives the settings popup of the running game by taps and checks what reaches the device, what
 * is stored and whether the player may punch. The constructor starts a host and runs it past the
 * logo scene, and Dispose quits it and demands an empty error list. The tests open the popup
 * through the top bar and wait out the fade before they look at it. Silenced then plays one sound,
 * the music and one vibration to learn which of them no longer arrive. The hosts of one test share
 * the same device options, so a second start finds what the first one stored.
 */
using _game.Scripts.Fight;
using _game.Scripts.Haptics;
using _game.Scripts.Sound;
using _game.Scripts.Ui;
using Ringside.Content;
using Ringside.Content.Scenes;
using Ringside.Engine.Storage;

namespace Ringside.Game.Tests.Foundation;

public sealed class SettingsTests : IDisposable
{
    /// <summary>
    /// Seconds run after an opening or closing tap, and after the game scene appears, before
    /// visibility or input is checked.
    /// </summary>
    private const float Fade = 0.35f;

    /// <summary>
    /// Handed to both hosts of the restart test. With fresh options for the second start, the
    /// stored switch would be lost and the test would fail.
    /// </summary>
    private readonly HostOptions _device = new();
    private HeadlessHost _host;

    public SettingsTests() => _host = StartThroughTheLogo();

    /// <summary>
    /// Looked up on each read instead of kept, so that after a restart or a scene reload it yields
    /// the popup of the present scene.
    /// </summary>
    private static SettingsUIController Popup => SimpleUiFactory.Get<SettingsUIController>();

    public void Dispose() => Quit();

    [Theory]
    [InlineData(SettingsType.Sound, "sound", "ic_sound_off")]
    [InlineData(SettingsType.Music, "music", "ic_music_off")]
    [InlineData(SettingsType.Haptic, "vibration", "ic_vibro_off")]
    public void A_switch_works_at_once_and_survives_a_restart(SettingsType type, string label, string offIcon)
    {
        // Nothing may be silent beforehand; otherwise the later check could pass without the tap
        // having done anything.
        Assert.Empty(Silenced());
        Open();
        Assert.NotNull(_host.FindLabel($"v{Application.Version}"));
        _host.Tap(Popup.GetSettingsComponent(type)!.m_button);
        ExpectOff();

        // The old host is disposed before the next one starts, so the off state seen afterwards
        // has to come from storage and not from objects still in memory.
        Quit();
        _host = StartThroughTheLogo();
        Open();
        ExpectOff();

        _host.Tap(Popup.GetSettingsComponent(type)!.m_button);
        Assert.Empty(Silenced());
        Assert.Equal("btn_med_orange", Popup.GetSettingsComponent(type)!.m_buttonImage.Sprite!.Name);

        void ExpectOff()
        {
            var toggle = Popup.GetSettingsComponent(type)!;
            // Comparing with a list of exactly one type also proves that the other two outputs
            // still get through.
            Assert.Equal([type], Silenced());
            Assert.Equal((label, offIcon), (toggle.m_text.Text, toggle.m_icon.Sprite!.Name));
            Assert.Equal(("btn_med_gray_blue", 0.54f), (toggle.m_buttonImage.Sprite!.Name, toggle.m_text.Color.R));
        }
    }

    [Fact]
    public void A_stored_value_other_than_1_is_off()
    {
        // With 2 read as off, the tap switches the music on and stores 1. Had 2 counted as on, the
        // same tap would have switched it off.
        Preferences.SetInt("Music", 2);
        Open();
        _host.Tap(Popup.m_musicButtonComponent!.m_button);
        Assert.Equal(1, Preferences.GetInt("Music"));
    }

    [Fact]
    public void The_player_cannot_punch_until_the_button_or_the_background_closes_the_popup()
    {
        var input = CharacterManager.Instance.SpawnPlayer(Vector3.Zero).InputController;
        input.EnableInput();

        // The close button comes round a second time to show that the popup still opens and closes
        // after the background has closed it.
        foreach (var closer in new[] { Popup.m_closeButton, Popup.m_backgroundCloseButton, Popup.m_closeButton })
        {
            Open();
            Assert.False(input.IsInputEnabled);
            _host.Tap(closer);
            _host.Run(Fade);
            Assert.Equal((true, false), (input.IsInputEnabled, _host.IsVisible(Popup)));
        }
    }

    [Fact]
    public void After_a_reload_the_button_opens_the_new_scenes_popup()
    {
        // Kept for the identity check below: a lookup that held on to the popup of the unloaded
        // scene would return this same object.
        var old = Popup;
        Scene.Load(GameScene.Name);
        _host.Run(1f);
        Open();

        Assert.NotSame(old, Popup);
        Assert.True(_host.IsVisible(Popup));
    }

    private HeadlessHost StartThroughTheLogo()
    {
        var host = new HeadlessHost(RingsideGame.Definition, _device);
        // A single step has to bring up the logo scene; the wait for the game scene starts from
        // there.
        host.Step();
        Assert.Equal(LogoScene.Definition.Name, Scene.Name);
        host.RunUntil(() => Scene.Name == GameScene.Name);
        host.Run(Fade);
        return host;
    }

    private void Quit()
    {
        // Disposing comes first so that errors logged during the teardown are caught by the check
        // as well.
        _host.Dispose();
        Assert.Empty(_host.Errors);
    }

    private void Open()
    {
        _host.Tap(SimpleUiFactory.Get<TopBarCanvasController>().m_settingsButton);
        _host.Run(Fade);
    }

    /// <summary>The switches whose output does not reach the device.</summary>
    private List<SettingsType> Silenced()
    {
        (SettingsType Type, Action Play)[] outputs =
        [
            (SettingsType.Sound, () => SoundManager.Instance.PlaySound(AudioType.BuyButton)),
            (SettingsType.Music, SoundManager.Instance.PlayMatchMusic),
            (SettingsType.Haptic, Taptic.Heavy),
        ];
        // Asking has a side effect: the three outputs are really triggered, and those whose
        // counters stay put are returned in the order of the array.
        return [.. outputs.Where(output => !Reaches(output.Play)).Select(output => output.Type)];

        bool Reaches(Action play)
        {
            // Sounds and vibrations are added together so that one test serves the three outputs;
            // a rise in the sum means that something arrived.
            var before = _host.Audio.Played.Count + _host.Platform.Vibrations.Count;
            play();
            return _host.Audio.Played.Count + _host.Platform.Vibrations.Count > before;
        }
    }
}
