/*
 * Supplies names for made-up opponents from one fixed list, either a single pick or the whole list
 * shuffled. LeaderboardScroller takes a shuffled copy once per build and deals it out over its
 * records. The shuffle gives each name a random key and sorts by the keys, leaving the fixed list
 * as it is.
 */
using _game.Scripts.Extensions;

namespace Leaderboard;

/// <summary>The handles of the ladder's made-up opponents.</summary>
public static class NameGenerator
{
    /// <summary>
    /// FullNameList hands out this very list, not a copy, so a caller that changes it changes the
    /// names for everyone.
    /// </summary>
    private static readonly List<string> Names =
    [
        "IronJabber",
        "KnuckleSandwich",
        "Southpaw88",
        "R4zorUppercut",
        "B O X E R",
        "glass_jaw_gary",
        "Mike'sLeftHook",
        "thunderfist",
        "KOKINGDOM",
        "Jab_Jab_Cross",
        "BellRinger21",
        "c0rnerMan",
        "SugarRayGun",
        "PunchDrunkPanda",
        "ropeadope",
        "HEAVYBAG",
        "Sw1ngAndM1ss",
        "TKO_Tina",
        "DoubleDown7",
        "ring_rust",
        "M A D  D O G",
        "Hammerhand",
        "Bobby'sBrawl",
        "ShadowSlipper",
        "uppercutqueen",
        "GRITNGLOVES",
        "LuckyLefty3",
        "Kn0ckoutKid",
        "Bruiser_B",
        "FeatherFury",
        "jabberwocky99",
        "ChinCheck",
        "CLINCHMASTER",
        "Rocky'sRival",
        "BobAndWeave",
        "st1ngLikeABee",
        "TenCount",
        "mitt_work",
        "GoldenGloveGal",
        "P O U N D",
        "Haymaker404",
        "CauliflowerEar",
        "lowblow_lou",
        "SPARRINGPARTNER",
        "CrossCounter12",
        "Dr4gonPunch",
        "Ref'sFavourite",
        "roundhouse",
        "Tr1pleThreat",
        "BreadBasket",
        "UNDERCARD",
        "Pillow_Fists",
        "Champ2Be",
        "SweetScience",
        "k.o.",
        "BlockParty5",
        "Lights_Out_Lee",
        "M1ddleweight",
        "canvasback",
        "STEELJAW",
        "Ding'Ding",
        "Ox",
        "TheLastRound2049",
    ];

    /// <summary>Every handle, in its fixed order.</summary>
    public static List<string> FullNameList => Names;

    public static string GetRandomName() => Names.GetRandom();

    /// <summary>Every handle, in a new order for each call. The order is for looks, so the rules' draws are spared.</summary>
    public static string[] GetRandomNameList()
    {
        // Takes one draw from the cosmetic stream as a seed and makes the rest from a local one,
        // so the shared stream moves on by the same step however long the list is.
        var random = new RandomStream(Rng.Cosmetic.Next());
        // Tuples compare by their first number, then the second, then the third, so the later ones
        // only settle ties: (5, 2, 8) comes before (5, 9, 1), and both before (7, 0, 0).
        var keys = new (int, int, int)[Names.Count];
        for (var i = 0; i < keys.Length; i++)
            keys[i] = (random.Range(0, int.MaxValue), random.Range(0, int.MaxValue), random.Range(0, int.MaxValue));
        var names = Names.ToArray();
        // Sorts the keys and moves each name along with its key. The names are a copy, so Names
        // keeps its order.
        Array.Sort(keys, names);
        return names;
    }
}
