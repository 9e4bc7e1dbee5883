/*
 * Holds the balance table of the survival perks as plain data. Build fills a PerkList through New,
 * which copies its arguments into a Perk's fields, and SurvivalSetup gives the result to the
 * PerkManager. Nothing is computed or checked on the way, so a wrong number or format written here
 * reaches the game as it is.
 */
using _game.Scripts.Fight;
using _game.Scripts.Survival;
using Ringside.Content.Theme;
using Ringside.Engine.Rendering;

namespace Ringside.Content.Survival;

/// <summary>The ten perks of the survival mode, one for each combat attribute, in the order they are offered.</summary>
public static class Perks
{
    /// <summary>
    /// Makes a new list with new Perk objects at each call, so two callers don't share them. The
    /// values rise from left to right, and their count differs: Guard Up has two, the others five.
    /// Percentages are written as whole numbers, 8 and not 0.08, and the sign and unit stand in the
    /// format alone: Thick Skin lists a positive 4 to 20 under "-TF%", while Iron Body and Deep
    /// Lungs have no percent sign because theirs are plain points.
    /// </summary>
    public static PerkList Build() =>
        new()
        {
            perks =
            [
                New(
                    AttributeType.Damage,
                    "Heavy Hands",
                    "Every punch lands harder.",
                    Icons.Glove,
                    "+TF%",
                    [8, 16, 24, 32, 40]
                ),
                New(
                    AttributeType.MaxHealth,
                    "Iron Body",
                    "More health, and healed by as much.",
                    Icons.Heart,
                    "+TF",
                    [30, 65, 100, 140, 180]
                ),
                New(
                    AttributeType.Armor,
                    "Guard Up",
                    "Shrugs off the first punches of every enemy.",
                    Icons.Shield,
                    "TF",
                    [1, 2]
                ),
                New(
                    AttributeType.Dodge,
                    "Slippery",
                    "A chance to slip a punch.",
                    Icons.Arrow,
                    "TF%",
                    [5, 9, 13, 17, 22]
                ),
                New(
                    AttributeType.Stun,
                    "Stunner",
                    "A chance to daze the enemy.",
                    Icons.Star,
                    "TF%",
                    [6, 11, 16, 21, 27]
                ),
                New(
                    AttributeType.Dexterity,
                    "Deep Lungs",
                    "More stamina for longer flurries.",
                    Icons.Stamina,
                    "+TF",
                    [15, 30, 50, 70, 95]
                ),
                New(
                    AttributeType.LifeSteal,
                    "Vampire",
                    "Heals by a share of the damage dealt.",
                    Icons.PerkVampire,
                    "TF%",
                    [4, 7, 10, 13, 16]
                ),
                New(
                    AttributeType.HealthRegen,
                    "Second Wind",
                    "Heals a share of your health before every wave.",
                    Icons.Plus,
                    "TF%",
                    [6, 10, 14, 18, 22]
                ),
                New(
                    AttributeType.CriticChance,
                    "Killer Instinct",
                    "A chance of a critical hit.",
                    Icons.Skull,
                    "TF%",
                    [5, 10, 15, 20, 26]
                ),
                New(
                    AttributeType.DamageReduce,
                    "Thick Skin",
                    "Takes less from every punch.",
                    Icons.ShieldLeft,
                    "-TF%",
                    [4, 8, 12, 16, 20]
                ),
            ],
        };

    /// <summary>
    /// Keeps the table rows short and makes all six parts of a perk compulsory: a row that leaves
    /// one out doesn't compile, whereas an object initializer would silently leave that field at
    /// its default. The array is stored as passed, without a copy, so the perk owns the one written
    /// in its row.
    /// </summary>
    private static Perk New(
        AttributeType type,
        string name,
        string description,
        Sprite icon,
        string format,
        float[] values
    ) =>
        new()
        {
            m_affectedAttribute = type,
            name = name,
            description = description,
            image = icon,
            _textFormat = format,
            defaultValues = values,
        };
}
