using _game.Scripts.Fight;

namespace Ringside.Content.Bags;

/// <summary>The training bags as the rules use them: every design with its counting and its look.</summary>
public static class BagTemplates
{
    /// <summary>Every design, in the catalogue's order, which the bag order's entries index.</summary>
    public static PunchBagList Looks { get; } = new() { PunchBagDataList = [.. BagCatalogue.All.Select(Visual)] };

    /// <summary>Each claimed bag pays more and takes longer; the multipliers are exact in binary.</summary>
    public static PunchBagsStats Stats =>
        new()
        {
            punchBagStats =
            [
                .. new (float Multiplier, int Punches)[]
                {
                    (1f, 20),
                    (1.25f, 30),
                    (1.5f, 40),
                    (2f, 50),
                    (2.5f, 60),
                    (3f, 70),
                    (4f, 80),
                    (5f, 90),
                }.Select(step => new PunchBagStats { multiplier = step.Multiplier, punchCountPerLevel = step.Punches }),
            ],
        };

    public static PunchBagManager NewManager() => new() { m_punchBagList = Looks, m_punchBagsStats = Stats };

    private static PunchBagVisualData Visual(BagDesign design) =>
        new()
        {
            PunchBagType = design.Type,
            SpriteName = design.SpriteName,
            PunchBagTemplate = new(() => Build(design)),
        };

    private static PunchBag Build(BagDesign design)
    {
        var bag = BagBuilder.Build(design);
        bag.Root.Add(new TeamController());
        return bag.Root.Add(
            new PunchBag
            {
                m_trashParent = bag.Litter,
                m_bagLevels = bag.Stages,
                m_bagParticles = bag.Bursts,
                m_lastLevel = bag.Completed,
                m_bagParent = bag.Swinger,
                m_isChainBag = design.IsChainBag,
                m_multiplier = Bag.GravityPerDegree,
            }
        );
    }
}
