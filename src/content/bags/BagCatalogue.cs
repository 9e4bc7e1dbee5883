using Ringside.Content.Modelling;

namespace Ringside.Content.Bags;

public static class BagCatalogue
{
    /// <summary>Every bag, in the order in which the player meets them.</summary>
    public static IReadOnlyList<BagDesign> All { get; } =
    [
        new HeavyBag(),
        new Dummy(),
        new Jelly(),
        new ChainBag(),
        new Pinata(),
        new FishTank(),
        new Scarecrow(),
        new MoneyBag(),
        new SpringBag(),
        new BrickPillar(),
    ];

    /// <summary>Makes all their meshes ahead of their first use, from any thread.</summary>
    public static void Prepare()
    {
        foreach (var design in All)
            _ = design.Meshes;
        ModelCache.Keep();
    }
}
