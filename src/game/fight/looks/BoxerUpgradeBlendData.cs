namespace _game.Scripts.Fight;

/// <summary>A body stage, shown from a punch damage on.</summary>
public sealed class BoxerUpgradeBlendData
{
    public int upgradeValue;
    public required BoxerBlendData BoxerBlendData;
}
