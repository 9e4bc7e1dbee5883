namespace _game.ZorvInventory;

/// <summary>The item progression tables: experience per level, salvage worth and gear profit, each by rarity.</summary>
public sealed class UpgradeSalvageDataBuilderSo
{
    public List<ValueInfo> XpRequirementData = [];
    public List<ValueInfo> XpWorthData = [];
    public List<ValueInfo> ProfitData = [];

    /// <summary>The first row of that rarity, or null; likewise the two below.</summary>
    public ValueInfo? GetXpRequirementData(string rarityId) => First(XpRequirementData, rarityId);

    public ValueInfo? GetXpWorthData(string rarityId) => First(XpWorthData, rarityId);

    public ValueInfo? GetProfitData(string rarityId) => First(ProfitData, rarityId);

    private static ValueInfo? First(List<ValueInfo> rows, string rarityId) =>
        rows.Find(row => string.Equals(row.rarityId, rarityId, StringComparison.Ordinal));
}
