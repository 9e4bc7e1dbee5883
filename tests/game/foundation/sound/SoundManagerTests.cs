/*
 * Plays sounds through the sound manager of the shipped game and reads the result off the audio
 * sources below its scene object. Playing lists the clips now running, in the order of the
 * sources, so one string comparison covers both which clips sound and how often. The
 * constructor-time host is fresh for each test and is disposed after it.
 */
using _game.Scripts.Fight;
using _game.Scripts.Sound;
using Ringside.Engine.Audio;

namespace Ringside.Game.Tests.Foundation;

public sealed class SoundManagerTests : IDisposable
{
    private readonly HeadlessHost _host = ShippedGame.Start();

    private static SoundManager Player => SoundManager.Instance;

    private static List<AudioSource> Sources => Player.SceneObject.GetAllInChildren<AudioSource>();

    private static string Playing => string.Join(" ", Sources.Where(s => s.IsPlaying).Select(s => s.Clip!.Name));

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Only_a_multiple_sound_overlaps_itself_and_idle_sources_are_reused()
    {
        // Both sounds are asked for twice: Punch1 ends up on two sources, whereas the second
        // WinFight adds none while the first still plays.
        foreach (var type in (AudioType[])[AudioType.Punch1, AudioType.Punch1, AudioType.WinFight, AudioType.WinFight])
            Player.PlaySound(type);
        Assert.Equal("Punch1 Punch1 WinFight", Playing);

        // Long enough for the three clips to end. The music then takes one of the three idle
        // sources, so the count stays at 3, and it is still playing 20 seconds later.
        _host.Run(8f);
        Player.PlayMatchMusic();
        _host.Run(20f);

        Assert.Equal(("FightEnvSound", 3), (Playing, Sources.Count));
    }

    [Fact]
    public void A_switch_refuses_its_own_kind_of_sound_but_stops_nothing()
    {
        Player.PlayMatchMusic();
        Player.SetMusicActive(false);
        // The hit is both a miss and a critical one; the miss decides, so Dodge is heard.
        Player.PlaySurvivalSound(new Hit { IsMiss = true, IsCritic = true });
        Player.SetSoundActive(false);
        Player.PlayRandomPunchSound();
        Assert.Equal("FightEnvSound Dodge", Playing);

        // The music had gone on playing after its switch went off. Once stopped, it cannot be
        // started again, while Dodge plays on although sound is off too.
        Player.StopMatchMusic();
        Player.PlayMatchMusic();
        Assert.Equal("Dodge", Playing);
        Assert.Empty(_host.Errors);

        Player.PlaySound(AudioType.None);
        Assert.Equal("There is no SO for this Type of Audio", Assert.Single(_host.Errors).Message);
    }

    [Fact]
    public void A_bag_sounds_like_what_it_is_made_of_and_a_fade_gives_the_volume_back()
    {
        Player.PlayMatchMusic();
        Player.PlayRandomBagSound(PunchBagType.Pinata);
        Assert.Equal("FightEnvSound Pinata", Playing);

        Player.DoFadeout(AudioType.FightEnvSound, 0f, 1f);
        // At 0.9 of a one-second fade from 1 to 0 the volume is near 0.1 or below. After 1.1
        // seconds the fade is over and the volume is 1 again.
        _host.Run(0.9f);
        Assert.InRange(Sources[0].Volume, 0f, 0.1f);
        _host.Run(0.2f);
        Assert.Equal(1f, Sources[0].Volume);
    }
}
