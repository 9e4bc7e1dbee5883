/*
 * Supplies the ad unit ids as compile-time constants, split by platform and format, and the app
 * key, which is looked up through ShippedKeys at each access. The class keeps no state and chooses
 * nothing: the caller picks platform, format and mode, then names the matching constant. Because
 * they are const, the compiler copies the values into the code that uses them, so another assembly
 * must be rebuilt before it sees a changed id.
 */
using CommonPackageFiles.Scripts.Utility;

namespace PellamGames.Advertisements;

/// <summary>
/// The ids that this build asks the mediation SDK for. The bid-floor and postbid units serve only when the server
/// switches their mode on; those left empty are not used by this build.
/// </summary>
public static class PellamMediationIDs
{
    /// <summary>
    /// One unit per format and platform. Banners have only this set and the header bidding slots,
    /// with no High, Mid, Normal or A, B, C ids below, so code that loops over those sets covers
    /// interstitial and rewarded ads only.
    /// </summary>
    public const string BannerAdUnitIos = "4e11e5db81e1c560";
    public const string InterstitialAdUnitIos = "37679b1056f8dc88";
    public const string RewardedAdUnitIos = "a239cba5743359ea";
    public const string BannerAdUnitAndroid = "3b8e51c7a90d264f";
    public const string InterstitialAdUnitAndroid = "d47a0e92c16b85f3";
    public const string RewardedAdUnitAndroid = "86f2c9b04e7a1d35";

    /// <summary>
    /// A separate id space from the units above: one app id for each platform, then one slot for
    /// each format under it.
    /// </summary>
    public const string HeaderBiddingAppIdAndroid = "";
    public const string HeaderBiddingBannerSlotIdAndroid = "";
    public const string HeaderBiddingInterstitialVideoSlotIdAndroid = "";
    public const string HeaderBiddingRewardedVideoSlotIdAndroid = "";
    public const string HeaderBiddingAppIdIos = "";
    public const string HeaderBiddingBannerSlotIdIos = "";
    public const string HeaderBiddingInterstitialVideoSlotIdIos = "";
    public const string HeaderBiddingRewardedVideoSlotIdIos = "";

    /// <summary>
    /// Three ids for each format, told apart only by High, Mid or Normal in the name. No order is
    /// stored here, so the caller decides which is requested first.
    /// </summary>
    public const string InterstitialHighAdUnitAndroid = "fc450388fc24ac8c";
    public const string InterstitialMidAdUnitAndroid = "c2dd406447806e7d";
    public const string InterstitialNormalAdUnitAndroid = "14ba347ad2ab5ec4";
    public const string RewardedHighAdUnitAndroid = "be78436f3b3d2b07";
    public const string RewardedMidAdUnitAndroid = "6da4cc457e801eec";
    public const string RewardedNormalAdUnitAndroid = "5a0d93e1c7b24f68";
    public const string InterstitialHighAdUnitIos = "";
    public const string InterstitialMidAdUnitIos = "";
    public const string InterstitialNormalAdUnitIos = "";
    public const string RewardedHighAdUnitIos = "";
    public const string RewardedMidAdUnitIos = "";
    public const string RewardedNormalAdUnitIos = "";

    /// <summary>
    /// Mirrors the bid-floor set name for name on both platforms, so a unit added there needs its
    /// Test twin here. Nothing in this class switches between the two.
    /// </summary>
    public const string TestInterstitialHighAdUnitAndroid = "";
    public const string TestInterstitialMidAdUnitAndroid = "";
    public const string TestInterstitialNormalAdUnitAndroid = "";
    public const string TestRewardedHighAdUnitAndroid = "";
    public const string TestRewardedMidAdUnitAndroid = "";
    public const string TestRewardedNormalAdUnitAndroid = "";
    public const string TestInterstitialHighAdUnitIos = "";
    public const string TestInterstitialMidAdUnitIos = "";
    public const string TestInterstitialNormalAdUnitIos = "";
    public const string TestRewardedHighAdUnitIos = "";
    public const string TestRewardedMidAdUnitIos = "";
    public const string TestRewardedNormalAdUnitIos = "";

    /// <summary>
    /// Three ids, A to C, for each format and platform. They are plain constants and not a list, so
    /// a longer chain needs new constants and a change in the code that reads them.
    /// </summary>
    public const string PostbidInterstitialAndroidAdunitA = "da954cb57f3ed9d7";
    public const string PostbidInterstitialAndroidAdunitB = "601caa3154c4b3d8";
    public const string PostbidInterstitialAndroidAdunitC = "75bd2dd61edff4f3";
    public const string PostbidRewardedAndroidAdunitA = "393753d15a47ad18";
    public const string PostbidRewardedAndroidAdunitB = "e760ba504b513e87";
    public const string PostbidRewardedAndroidAdunitC = "feca6f6ec20512ad";
    public const string PostbidInterstitialIosAdunitA = "811ff73f7e311d2c";
    public const string PostbidInterstitialIosAdunitB = "1d4e357c8bdd68c4";
    public const string PostbidInterstitialIosAdunitC = "255269c67c4702ab";
    public const string PostbidRewardedIosAdunitA = "73fb6737234356da";
    public const string PostbidRewardedIosAdunitB = "cc730112f6d26397";
    public const string PostbidRewardedIosAdunitC = "e0df8ec841724cb1";

    /// <summary>Of another ad network, which this build does not use.</summary>
    public const string OtherNetworkAppIdAndroid = "";
    public const string OtherNetworkAppIdIos = "";

    /// <summary>The mediation SDK's key: a setting, not a constant.</summary>
    public static string AppKey => ShippedKeys.Get(ShippedKeys.Mediation);
}
