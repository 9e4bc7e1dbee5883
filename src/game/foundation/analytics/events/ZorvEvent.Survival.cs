/*
 * Names the events of survival mode and packs their parameters. Each public method chooses a name,
 * builds a bag if it has figures to give, and passes both to Send, which adds the level from
 * MatchManager and calls Halvex.Event. Unlike HalvexEventManager, Send catches nothing, so an
 * exception reaches the game code.
 */
using _game.Scripts.Fight;
using _game.Scripts.Survival;
using HalvexSDK;

namespace _game.Scripts.Analytics;

// The events of survival mode. Their level is that of the campaign.
public static partial class ZorvEvent
{
    public static void SurvivorModeButtonPressed() => Send("survival_button_pressed");

    public static void SurvivorModeStarted() => Send("survival_started");

    public static void Survival_DoublePerkOfferShown() => Send("survival_double_perk_offer_shown");

    public static void Survival_BonusPerkOfferShown() => Send("survival_bonus_perks_offer_shown");

    public static void Survival_InterShown() => Send("survival_inter_shown");

    public static void SurvivorModeSecondChanceShown(int count) =>
        Send("survival_second_chance_shown", Params.New().Set("fail_count", count));

    /// <summary>
    /// The survival level travels as a parameter, because Send fills the event's own level.
    /// </summary>
    public static void SurvivalWavePassed(double spendTime, int level, string leagueId) =>
        Send(
            "survival_wave_complete",
            Params.New().Set("league_id", leagueId).Set("spend_time", spendTime).Set("survival_level", level)
        );

    public static void SurvivalModeSuccess(
        double spendTime,
        float strength,
        float stamina,
        float income,
        string difficulty
    ) => Send("survival_finished", RunParams(spendTime, strength, stamina, income, difficulty));

    /// <summary>
    /// The event is named after the enum member, so renaming a member changes what is reported.
    /// </summary>
    public static void SurvivalModeFailed(
        EventKey eventKey,
        double spendTime,
        float strength,
        float stamina,
        float income,
        int survivalLevel,
        string leagueId
    ) =>
        Send(eventKey.ToString(), RunParams(spendTime, strength, stamina, income, leagueId).Set("step", survivalLevel));

    public static void SurvivorPerkSelected(
        bool isBonus,
        bool isAccept,
        SelectedPerkData[] selected,
        SelectedPerkData[] rejected,
        string perkOfferType
    )
    {
        // The two level keys differ in spelling and in kind, and the service's reports are built on that.
        var bag = Params.New().CustomString(perkOfferType);
        // The number runs on through both loops: two selected perks and one rejected give
        // selected_0, selected_1 and rejected_2. It goes up in the second Set, once the name has
        // used it. All the perk names share the eight text places of Params.
        var number = 0;
        foreach (var entry in selected)
            bag.Set($"selected_{number}", entry.perk.name).Set($"selected_level{number++}", entry.currentIndex + 1);
        // Adding 1d makes the level a double and so picks the double overload. Index 0 is sent as
        // 1.
        foreach (var entry in rejected)
            bag.Set($"rejected_{number}", entry.perk.name).Set($"rejected_level_{number++}", entry.currentIndex + 1d);

        var name = (isBonus, isAccept) switch
        {
            (true, true) => "survival_bonus_perk_accepted",
            (true, false) => "survival_bonus_perk_rejected",
            (false, true) => "survival_double_perk_accepted",
            (false, false) => "survival_double_perk_rejected",
        };
        Send(name, bag);
    }

    /// <summary>
    /// The floats widen to double, so a run takes one text place and four double places.
    /// SurvivalModeFailed adds its step as an int.
    /// </summary>
    private static Params RunParams(double spendTime, float strength, float stamina, float income, string leagueId) =>
        Params
            .New()
            .Set("league_id", leagueId)
            .Set("spend_time", spendTime)
            .Set("strength", strength)
            .Set("stamina", stamina)
            .Set("income", income);

    private static void Send(string name, Params? bag = null) =>
        Halvex.Event(name, MatchManager.Instance.GetLevel(), bag);
}
