using System.Text;
using Ringside.Engine.Hosting;

namespace Ringside.Playtest.Monkey;

/// <summary>The saves a monkey starts from: a new player, one halfway up the ladder, and one near its top.</summary>
internal static class Saves
{
    /// <summary>Where the game keeps the save in its data folder.</summary>
    public const string FileName = "preferences.json";

    public static IReadOnlyList<(string Name, int Level, ulong Cash, ulong Gems)> All { get; } =
    [("early", 0, 0, 0), ("middle", 12, 40_000, 300), ("late", 28, 2_000_000, 5_000)];

    /// <summary>A disk whose save is at that level, with that cash and those gems.</summary>
    /// <param name="hasClaimedGift">Whether the gift to players from before gear, which lies over training, is taken.</param>
    public static MemoryDisk Disk(int level, ulong cash, ulong gems, bool hasClaimedGift = false)
    {
        var disk = new MemoryDisk();
        if (level == 0)
            return disk;
        var gift = hasClaimedGift ? ",\"DauUpdateRewardClaimed\":1" : "";
        var save =
            $"{{\"ints\":{{\"level\":{level}{gift}}},\"floats\":{{}},\"strings\":{{"
            + $"\"resource_amount_soft\":\"{cash}\",\"resource_amount_hard\":\"{gems}\"}}}}";
        disk.Write(Saves.FileName, Encoding.UTF8.GetBytes(save));
        return disk;
    }
}
