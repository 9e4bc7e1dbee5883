/*
 * Creates the SoundManager from the synthesised clips and two sets of rules. Describe gives each
 * clip its playing flags, and BagTable maps the kinds of bag to the sounds a hit may make. Reading
 * the clips here starts the synthesis, and waits for it, if SoundBank has not been prepared
 * before.
 */
using _game.Scripts.Fight;
using _game.Scripts.Sound;
using Ringside.Engine.Audio;
using static _game.Scripts.Sound.AudioType;
using SoundAsset = _game.Scripts.Sound.Sounds;

namespace Ringside.Content.Sounds;

/// <summary>Sets up the game's <see cref="SoundManager"/>: how each sound plays, and which bag makes which.</summary>
public static class SoundPlayer
{
    public static SoundManager Build() =>
        new()
        {
            AudioSourceTemp = new(() => new SceneObject("Audio Source").Add(new AudioSource()).SceneObject),
            m_sounds = [.. SoundBank.Clips.Select(each => Describe(each.Key, each.Value))],
            m_punchBagSoundData = BagTable(),
        };

    /// <summary>
    /// Only the crowd loops and counts as music. The loop flag is kept apart from the one in
    /// SoundBank's recipe, which decides about trimming, so a new looping sound needs both.
    /// </summary>
    private static SoundAsset Describe(AudioType type, AudioClip clip) =>
        new()
        {
            Type = type,
            Audio = clip,
            IsLoop = type is FightEnvSound,
            IsMusic = type is FightEnvSound,
            IsMultiple = type is not (FightEnvSound or BossIntro or WinFight or FailFight),
        };

    /// <summary>
    /// Several kinds of bag can share one entry: both spring bags, for example, use just the first
    /// two sandbag sounds.
    /// </summary>
    private static PunchBagSoundData BagTable()
    {
        // The same two lists serve as defaults and as entries in the table, so an added sound
        // reaches both uses.
        List<AudioType> body = [Punch1, Punch2, Punch3];
        List<AudioType> sand = [PunchSandBag1, PunchSandBag2, PunchSandBag3];
        return new()
        {
            HitDefaultSounds = body,
            PunchBagDefaultSounds = sand,
            BagSoundDataList =
            [
                new(
                    [PunchBagType.Default, PunchBagType.Chain, PunchBagType.GreenChain, PunchBagType.MotherlandBag],
                    sand
                ),
                new([PunchBagType.SpringBag, PunchBagType.GreenSpringBag], [PunchSandBag1, PunchSandBag2]),
                new([PunchBagType.Body, PunchBagType.BlackBody], body),
                new(
                    [
                        PunchBagType.GreenJellyBag,
                        PunchBagType.BlueJellyBag,
                        PunchBagType.YellowJellyBag,
                        PunchBagType.PurpleJellyBag,
                    ],
                    [Jelly1, Jelly2]
                ),
                new([PunchBagType.ScareCrowBag, PunchBagType.WoodBag], [ScareCrow1, ScareCrow2]),
                new([PunchBagType.FishTankBag], [Glass1, Glass2]),
                new([PunchBagType.MoneyBag], [Coin1, Coin2, Coin3]),
                new([PunchBagType.Pinata], [Pinata]),
                new([PunchBagType.Brick], [Brick]),
            ],
        };
    }
}
