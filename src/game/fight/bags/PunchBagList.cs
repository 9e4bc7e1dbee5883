namespace _game.Scripts.Fight;

/// <summary>Every look of bag, indexed by the bag order's entries.</summary>
public sealed class PunchBagList
{
    public PunchBagVisualData[] PunchBagDataList = [];

    public PunchBagVisualData this[int index] => PunchBagDataList[index];
}
