namespace Ringside.Playtest.FirstFight;

/// <summary>What one bot's way up the ladder came to.</summary>
internal sealed class RoadFigures
{
    public int Level { get; set; }

    public float GameSeconds { get; set; }

    public int PunchesThrown { get; set; }

    /// <summary>Released within reach of a hit, so that the gloves were armed.</summary>
    public int PunchesArmed { get; set; }

    public int PunchesLanded { get; set; }

    /// <summary>How many punches it took until the first upgrade was bought; 0 if none was.</summary>
    public int FirstUpgradePunch { get; set; }

    /// <summary>When the fight button first showed; 0 if it never did.</summary>
    public float FightButtonSeconds { get; set; }

    public List<float> FightSeconds { get; } = [];

    public bool BeatTheBoss { get; set; }

    /// <summary>When the survival button first showed; 0 if it never did.</summary>
    public float SurvivalSeconds { get; set; }

    /// <summary>The most time spent training between two won fights.</summary>
    public float LongestGrindSeconds { get; set; }

    /// <summary>Each won level in turn: the training it took since the level before was won, and the fights lost.</summary>
    public List<LevelFigures> Levels { get; } = [];

    /// <summary>The steps of the onboarding that are not done.</summary>
    public List<string> FlowsLeft { get; } = [];
}

/// <summary>The way through one level of the ladder.</summary>
internal readonly record struct LevelFigures(float TrainingSeconds, int Losses);
