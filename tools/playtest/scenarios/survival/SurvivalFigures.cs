namespace Ringside.Playtest.Survival;

/// <summary>What one bot's survival runs came to.</summary>
internal sealed class SurvivalFigures
{
    /// <summary>The highest wave reached.</summary>
    public int Waves { get; set; }

    public bool Completed { get; set; }

    public int Runs { get; set; }

    public int KnockOuts { get; set; }

    public int PerksPicked { get; set; }

    public int AdsWatched { get; set; }

    public float Seconds { get; set; }

    public int ObjectsAtWave5 { get; set; }

    public int BodiesAtWave5 { get; set; }

    public int ObjectsAtWave50 { get; set; }

    public int BodiesAtWave50 { get; set; }

    /// <summary>Each as the wave it was paid at and what it was.</summary>
    public List<string> RewardsPaid { get; } = [];
}
