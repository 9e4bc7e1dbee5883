namespace _game.Scripts.Progression;

/// <summary>An authored bundle of gear sets, mirroring <see cref="GearSetBundleSerializable"/>. The running game reads the JSON pools instead.</summary>
public sealed class GearSetBundle
{
    public bool _targetLevel;
    public int _targetStartLevelIndex;
    public int _startLevel;
    public int _endLevel;
    public List<GearSetSo> _bossGearSets = [];
    public List<GearSetSo> _fighterGearSets = [];
}
