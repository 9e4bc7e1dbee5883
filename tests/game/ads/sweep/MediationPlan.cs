using System.Globalization;
using CsCheck;

namespace Ringside.Game.Tests.Ads.Sweep;

internal enum LoadOutcome
{
    Fill,
    NoFill,
    Error,

    /// <summary>No answer from the network, until it gives up.</summary>
    TimeOut,

    /// <summary>An ad that loads and then expires before it is shown.</summary>
    Drop,

    /// <summary>An ad whose description is empty and whose revenue is no sensible number.</summary>
    Malformed,
}

internal enum ShowOutcome
{
    Watch,
    Skip,
    DisplayFail,

    /// <summary>The ad is gone by the time it should show.</summary>
    Vanish,
}

internal enum Ask
{
    Rewarded,
    Interstitial,
    Banner,
    HideBanner,
}

internal sealed record LoadAnswer(LoadOutcome Outcome, float Seconds, double Revenue);

internal sealed record ShowAnswer(ShowOutcome Outcome, float Seconds);

/// <summary>What the player asks for, after waiting so many seconds.</summary>
internal sealed record PlayerAsk(Ask Ask, float After);

/// <summary>
/// One run of the ad layer: the server's configuration, which picks the way of loading, the answers of the mediation
/// SDK in the order in which it is asked, and what the player asks for meanwhile.
/// </summary>
internal sealed record MediationPlan(
    string OpenResponse,
    IReadOnlyList<LoadAnswer> Loads,
    IReadOnlyList<ShowAnswer> Shows,
    IReadOnlyList<PlayerAsk> Asks
)
{
    private static readonly Gen<string> Slot = Gen.Select(
        Gen.Bool,
        Gen.Int[0, 3],
        Gen.OneOf(0.0, 1.2, 2.0),
        Gen.Int[-1, 2],
        Gen.Int[-1, 2],
        (isEnabled, order, multiplier, retries, failCycles) =>
            Invariant(
                $$"""{"enabled":{{Bool(isEnabled)}},"order":{{order}},"multiplier":{{multiplier}},"max_retry":{{retries}},"max_consecutive_fail_cycles":{{failCycles}}}"""
            )
    );

    private static readonly Gen<string> Chain = Gen.Select(
        Gen.Bool,
        Slot,
        Slot,
        Slot,
        (disables, a, b, c) =>
            $$"""{"enabled":true,"disable_unit_after_consecutive_fail_cycles":{{Bool(disables)}},"adunit_a":{{a}},"adunit_b":{{b}},"adunit_c":{{c}}}"""
    );

    /// <summary>One unit per format, three bid-floor units, or a postbid chain.</summary>
    private static readonly Gen<string> Modes = Gen.OneOf(
        Gen.Const(""),
        Gen.Select(
            Gen.Bool,
            Gen.Bool,
            (inter, rewarded) =>
                $"\"bidfloor_enabled\":true,\"bidfloor_int_enabled\":{Bool(inter)},\"bidfloor_rw_enabled\":{Bool(rewarded)},"
        ),
        Gen.Select(
            Chain,
            Chain,
            (inter, rewarded) => $"\"postbid_interstitial\":{inter},\"postbid_rewarded\":{rewarded},"
        )
    );

    private static readonly Gen<string> Configurations = Gen.Select(
        Modes,
        Gen.OneOf("1,2", "2,4,8,16"),
        (mode, periods) =>
            "{\"ad_config\":{" + mode + $"\"parameters\":[{{\"key\":\"retry_periods\",\"value\":\"{periods}\"}}]}}}}"
    );

    private static readonly Gen<LoadAnswer> LoadAnswers = Gen.Select(
        Gen.Enum<LoadOutcome>(),
        Gen.OneOf(0.1f, 0.6f, 2.5f),
        Gen.OneOf(0.004, 0.03),
        Gen.OneOf(double.NaN, double.PositiveInfinity, -0.02),
        (outcome, seconds, revenue, nonsense) =>
            new LoadAnswer(outcome, seconds, outcome == LoadOutcome.Malformed ? nonsense : revenue)
    );

    private static readonly Gen<ShowAnswer> ShowAnswers = Gen.Select(
        Gen.Enum<ShowOutcome>(),
        Gen.OneOf(0.3f, 2f),
        (outcome, seconds) => new ShowAnswer(outcome, seconds)
    );

    private static readonly Gen<PlayerAsk> Asking = Gen.Select(
        Gen.Frequency((5, Ask.Rewarded), (3, Ask.Interstitial), (1, Ask.Banner), (1, Ask.HideBanner)),
        Gen.OneOf(0f, 0.1f, 1f, 4f),
        (ask, after) => new PlayerAsk(ask, after)
    );

    public static Gen<MediationPlan> All { get; } =
        Gen.Select(
            Configurations,
            LoadAnswers.List[0, 14],
            ShowAnswers.List[0, 8],
            Asking.List[1, 10],
            (configuration, loads, shows, asks) => new MediationPlan(configuration, loads, shows, asks)
        );

    public override string ToString() =>
        $"{OpenResponse}\nloads: {string.Join(", ", Loads)}\nshows: {string.Join(", ", Shows)}\nasks: {string.Join(", ", Asks)}";

    private static string Bool(bool value) => value ? "true" : "false";

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
