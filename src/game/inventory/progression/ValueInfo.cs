namespace _game.ZorvInventory;

/// <summary>One row of a progression table: the series baseValue × powerValue^n for n = 0, 1, 2, …</summary>
public sealed class ValueInfo
{
    /// <summary>A rarity id; for worth rows also a rarity id followed by "_blueprint".</summary>
    public string rarityId = "";

    public float baseValue;
    public float powerValue;

    public float ValueAt(int n) => baseValue * MathF.Pow(powerValue, n);
}
