namespace Ringside.Content.Bags.Loot;

/// <summary>What marks a bag's front.</summary>
public enum LootBagEmblem
{
    Star,
    Crown,
    Skull,
    Glove,
}

/// <summary>The look of one type of loot bag: a cloth sack tied at the neck, in the colours of its picture.</summary>
/// <param name="Light">The cloth where the light falls; it darkens to <paramref name="Dark"/> at the bottom.</param>
/// <param name="Size">The height of the sack, in metres.</param>
public sealed record LootBagDesign(
    string BoxType,
    Color Light,
    Color Cloth,
    Color Dark,
    Color Tie,
    LootBagEmblem Emblem,
    float Size
);
