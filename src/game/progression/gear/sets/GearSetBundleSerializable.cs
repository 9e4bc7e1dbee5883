namespace _game.Scripts.Progression;

/// <summary>The gear sets from which the enemies of a range of levels are dressed.</summary>
public sealed class GearSetBundleSerializable
{
    /// <summary>Carried in the tables; nothing reads it.</summary>
    public bool TargetLevel;

    /// <summary>The one level, counted from 1, at which this bundle is always taken.</summary>
    public int TargetStartLevelIndex;

    /// <summary>The first level of its range, counted from 1.</summary>
    public int StartLevel;

    /// <summary>The last level of its range, included.</summary>
    public int EndLevel;

    // The tables spell it so.
    public List<GearSetSerializable> FigtherGearSets = [];
    public List<GearSetSerializable> BossGearSets = [];
}
