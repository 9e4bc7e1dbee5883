using _game.Scripts.Fight;

namespace _game.Scripts.Sound;

/// <summary>What a punch may sound like, on a boxer and on each kind of bag.</summary>
public sealed class PunchBagSoundData
{
    public required List<AudioType> HitDefaultSounds;

    /// <summary>For the bags that <see cref="BagSoundDataList"/> leaves out.</summary>
    public required List<AudioType> PunchBagDefaultSounds;

    public List<BagSoundData> BagSoundDataList = [];

    public AudioType GetAudioType(PunchBagType bagType)
    {
        foreach (var entry in BagSoundDataList)
        {
            if (entry.PunchBagTypes.Contains(bagType))
                return Rng.Cosmetic.Pick(entry.AudioTypes);
        }
        return GetDefaultBagSound();
    }

    public AudioType GetDefaultHitSound() => Rng.Cosmetic.Pick(HitDefaultSounds);

    public AudioType GetDefaultBagSound() => Rng.Cosmetic.Pick(PunchBagDefaultSounds);
}

/// <summary>Bags that sound alike, and their sounds.</summary>
public sealed record BagSoundData(List<PunchBagType> PunchBagTypes, List<AudioType> AudioTypes);
