namespace HalvexSDK;

/// <summary>The attribution service's names for the milestones. It has none for those that are empty.</summary>
public static class AttributionTokens
{
    public const string FullScreenWatched_10 = "f7k2wq";
    public const string FullScreenWatched_25 = "a9m4td";
    public const string FullScreenWatched_50 = "q2x8rn";

    public const string Level_20 = "k4v2ql";
    public const string Level_50 = "p9d5xe";
    public const string Level_100 = "m1t7zc";
    public const string Level_200 = "";
    public const string Level_300 = "";
    public const string Level_500 = "";
    public const string Level_1000 = "";

    public const string RewardedWatched_10 = "j5c3hv";
    public const string RewardedWatched_25 = "y8b1se";
    public const string RewardedWatched_50 = "n6w9ga";

    public const string Timespend_30 = "h3w8rb";
    public const string Timespend_60 = "c6n4yu";
    public const string Timespend_120 = "s2j9fa";
    public const string Timespend_210 = "";

    public const string Revenue_1 = "";
    public const string Revenue_2 = "";
    public const string Revenue_5 = "";
    public const string Revenue_10 = "";

    /// <summary>For an event that this game does not send.</summary>
    public const string Purchase = "";
}
