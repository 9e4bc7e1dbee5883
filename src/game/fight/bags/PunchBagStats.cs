namespace _game.Scripts.Fight;

/// <summary>What a bag pays and takes, at one step of the stats table.</summary>
public sealed class PunchBagStats
{
    /// <summary>The income multiplier of a bag on this step.</summary>
    public float multiplier = 1f;

    public int punchCountPerLevel = 50;
}

/// <summary>The stats table, as the remote bag data gives it.</summary>
public sealed class PunchBagsStats
{
    public PunchBagStats[] punchBagStats = [];
}
