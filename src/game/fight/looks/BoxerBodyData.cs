namespace _game.Scripts.Fight;

/// <summary>The player's body stages, in any order.</summary>
public sealed class BoxerBodyData
{
    public List<BoxerUpgradeBlendData> data = [];

    /// <summary>The stage with the highest threshold not above the damage, the earliest on a tie; null below them all.</summary>
    public BoxerBlendData? GetData(float upgrade)
    {
        BoxerBlendData? best = null;
        var bestDifference = float.MaxValue;
        foreach (var stage in data)
        {
            var difference = upgrade - stage.upgradeValue;
            if (stage.upgradeValue <= upgrade && difference < bestDifference)
                (best, bestDifference) = (stage.BoxerBlendData, difference);
        }
        return best;
    }
}
