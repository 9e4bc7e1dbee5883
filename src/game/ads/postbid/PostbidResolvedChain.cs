/*
 * Turns the server's postbid section into a list of usable units, pairing each of its three slots
 * with an ad unit id from the caller. TryFromAdChain refuses a missing or disabled section, then
 * offers the slots to TryAddResolvedUnit, which adds the usable ones to the list it is given. The
 * chain is built only when at least one unit came through.
 */
using System.Diagnostics.CodeAnalysis;
using HalvexSDK;

namespace PellamGames.Utils;

/// <summary>A postbid chain as the server configures it, with the built-in ids of its slots.</summary>
public sealed class PostbidResolvedChain
{
    public bool Enabled;
    public bool DisableUnitAfterConsecutiveFailCycles;
    public List<PostbidResolvedUnit> Units = [];

    /// <summary>Fails for a chain that is missing, off, or has no enabled slot with an id.</summary>
    public static bool TryFromAdChain(
        AdConfig.PostbidAdunitsConfig? section,
        string idA,
        string idB,
        string idC,
        string postbidChainKey,
        [NotNullWhen(true)] out PostbidResolvedChain? chain
    )
    {
        chain = null;
        if (section is not { enabled: true })
            return false;

        List<PostbidResolvedUnit> units = [];
        // The list keeps the sequence a, b, c; a slot's order value is copied but not applied
        // here. A refused slot leaves no gap: with a off, b becomes Units[0].
        TryAddResolvedUnit(units, section.adunit_a, idA, postbidChainKey + "_adunit_a");
        TryAddResolvedUnit(units, section.adunit_b, idB, postbidChainKey + "_adunit_b");
        TryAddResolvedUnit(units, section.adunit_c, idC, postbidChainKey + "_adunit_c");
        if (units.Count == 0)
            return false;

        chain = new()
        {
            Enabled = true,
            DisableUnitAfterConsecutiveFailCycles = section.disable_unit_after_consecutive_fail_cycles,
            Units = units,
        };
        return true;
    }

    /// <summary>
    /// Refuses a slot silently; the caller can tell only from the list's count.
    /// </summary>
    public static void TryAddResolvedUnit(
        List<PostbidResolvedUnit> units,
        AdConfig.PostbidAdunitConfig? slot,
        string adUnitId,
        string postbidAdUnitName
    )
    {
        if (slot is not { enabled: true } || string.IsNullOrEmpty(adUnitId))
            return;
        units.Add(
            new()
            {
                Enabled = true,
                Order = slot.order,
                Multiplier = slot.multiplier,
                MaxRetry = slot.max_retry,
                MaxConsecutiveFailCycles = slot.max_consecutive_fail_cycles,
                AdUnitId = adUnitId,
                PostbidAdUnitName = postbidAdUnitName,
            }
        );
    }
}
