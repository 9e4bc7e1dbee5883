/*
 * Turns a table of recipes into audio clips, one for each listed type. The first use of Clips or
 * Prepare runs BuildAll, which synthesises the recipes in parallel; later uses get the same
 * dictionary. Each recipe names its sound function, its loudness and whether it loops.
 */
using _game.Scripts.Sound;
using Ringside.Engine.Audio;

namespace Ringside.Content.Sounds;

/// <summary>The clip of every <see cref="AudioType"/>. They are synthesised once, by whichever thread asks first.</summary>
public static class SoundBank
{
    // Loudness in decibels below full scale. What is heard most often is kept well under the fanfares.
    private const float Bag = -17.5f;
    private const float Punch = -15.5f;
    private const float Fanfare = -16f;

    /// <summary>
    /// Each type may be listed only once, since a second entry makes the building of the dictionary
    /// throw. A type left out has no clip.
    /// </summary>
    private static readonly Recipe[] Recipes =
    [
        new(AudioType.FightEnvSound, -25.5f, CrowdSounds.Bed, IsLoop: true),
        new(AudioType.WinFight, Fanfare, Fanfares.Victory),
        new(AudioType.FailFight, Fanfare - 2f, Fanfares.Defeat),
        new(AudioType.BossIntro, Fanfare, Fanfares.Boss),
        new(AudioType.BuyButton, -20.5f, Fanfares.Purchase),
        new(AudioType.ItemForged, Fanfare - 1f, Fanfares.Forged),
        new(AudioType.ItemLevelUp, -19f, Fanfares.LevelUp),
        new(AudioType.Punch1, Punch, synth => PunchSounds.OnBoxer(synth, size: 0.9f)),
        new(AudioType.Punch2, Punch, synth => PunchSounds.OnBoxer(synth, size: 1f)),
        new(AudioType.Punch3, Punch, synth => PunchSounds.OnBoxer(synth, size: 1.14f)),
        new(AudioType.CriticHit, Punch + 1.5f, PunchSounds.Critical),
        new(AudioType.Dodge, -20.5f, PunchSounds.Whoosh),
        new(AudioType.PunchSandBag1, Bag, synth => PunchSounds.OnSandbag(synth, size: 0.9f)),
        new(AudioType.PunchSandBag2, Bag, synth => PunchSounds.OnSandbag(synth, size: 1f)),
        new(AudioType.PunchSandBag3, Bag, synth => PunchSounds.OnSandbag(synth, size: 1.12f)),
        new(AudioType.Jelly1, Bag, synth => BagSounds.Jelly(synth, size: 0.9f)),
        new(AudioType.Jelly2, Bag, synth => BagSounds.Jelly(synth, size: 1.1f)),
        new(AudioType.Glass1, Bag, synth => BagSounds.Glass(synth, size: 0.94f)),
        new(AudioType.Glass2, Bag, synth => BagSounds.Glass(synth, size: 1.08f)),
        new(AudioType.ScareCrow1, Bag, synth => BagSounds.Straw(synth, size: 0.92f)),
        new(AudioType.ScareCrow2, Bag, synth => BagSounds.Straw(synth, size: 1.08f)),
        new(AudioType.Brick, Bag, BagSounds.Brick),
        new(AudioType.Coin1, Bag, synth => BagSounds.Coins(synth, size: 0.92f)),
        new(AudioType.Coin2, Bag, synth => BagSounds.Coins(synth, size: 1f)),
        new(AudioType.Coin3, Bag, synth => BagSounds.Coins(synth, size: 1.1f)),
        new(AudioType.Pinata, Bag, BagSounds.Pinata),
    ];

    /// <summary>
    /// Lazy lets one thread build while others that ask wait for its result. An exception is kept
    /// as well and thrown again at each later access.
    /// </summary>
    private static readonly Lazy<Dictionary<AudioType, AudioClip>> Built = new(BuildAll);

    public static IReadOnlyDictionary<AudioType, AudioClip> Clips => Built.Value;

    /// <summary>Synthesises them now, so that nothing has to wait for it later.</summary>
    public static void Prepare() => _ = Built.Value;

    private static Dictionary<AudioType, AudioClip> BuildAll()
    {
        var clips = new AudioClip[Recipes.Length];
        // Each pass writes only its own slot, so no lock is needed and the clips keep the order of
        // the recipes, which the pairing below relies on. Sound functions run at the same time and
        // must not share changing state.
        Parallel.For(0, clips.Length, i => clips[i] = Recipes[i].Build());
        return Recipes.Select(recipe => recipe.Type).Zip(clips).ToDictionary();
    }

    private sealed record Recipe(AudioType Type, float Decibels, Func<Synth, Signal> Make, bool IsLoop = false)
    {
        public AudioClip Build()
        {
            // Each recipe has its own synth, seeded with the enum's number, so renumbering the
            // enum changes the seeds.
            var sound = Make(new Synth(seed: (ulong)Type));
            // A loop keeps its full length, since trimming would move the point where its end
            // meets its start. Loudness is set after trimming, on the samples that are kept.
            return new(Type.ToString(), (IsLoop ? sound : sound.Trimmed()).AtLoudness(Decibels).Samples);
        }
    }
}
