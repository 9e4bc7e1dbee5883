/*
 * Runs the load, show and close cycle of one full-screen format, with one instance for
 * interstitials and one for rewarded ads. Load schedules Answer, which stores an ad for the unit
 * or raises LoadFailed. Show takes the stored ad out and schedules Display, which ends in
 * DisplayFailed or in Displayed, RevenuePaid and finally Hidden, with RewardReceived for a
 * rewarded ad that earned it. Both instances share the mediation's IsShowingFullScreen: Display
 * sets it and Close clears it.
 */
using _game.Scripts.Ads;
using PellamGames.Advertisements;

namespace Ringside.Services;

/// <summary>The house ads of one full-screen format, one loaded ad per unit at most.</summary>
public sealed class LocalFullScreenAds(LocalMediation mediation, string format, bool isRewarded) : IRewardedAds
{
    private readonly Dictionary<string, AdInfo> _loaded = [];
    private int _creatives;

    public event Action<string, AdInfo>? Loaded;

    public event Action<string, ErrorInfo>? LoadFailed;

    public event Action<string, AdInfo>? Displayed;

#pragma warning disable CS0067 // A house ad has nothing to click through to.
    public event Action<string, AdInfo>? Clicked;
#pragma warning restore CS0067

    public event Action<string, AdInfo>? Hidden;

    public event Action<string, ErrorInfo, AdInfo>? DisplayFailed;

    public event Action<string, AdInfo>? RevenuePaid;

    public event Action<string, AdReward, AdInfo>? RewardReceived;

    public int Requests { get; private set; }

    public int Shows { get; private set; }

    /// <summary>The extra parameters by unit, such as the price floors of a chain.</summary>
    public Dictionary<string, Dictionary<string, string>> ExtraParameters { get; } = [];

    private MediationScript Script => mediation.Script;

    public void Load(string adUnitId)
    {
        Requests++;
        LocalMediation.Record($"{format} load {adUnitId}");
        Later.Run(() => Answer(adUnitId), Script.LoadSeconds);
    }

    public bool IsReady(string adUnitId) => _loaded.ContainsKey(adUnitId);

    /// <summary>The ad is no longer ready from this call on, so that a second press cannot show it twice.</summary>
    public void Show(string adUnitId)
    {
        Shows++;
        LocalMediation.Record($"{format} show {adUnitId}");
        // With nothing loaded a null goes on to Display, so that this failure too arrives as an
        // event on a later frame and not inside the call.
        var ad = _loaded.Remove(adUnitId, out var info) ? info : null;
        Later.Run(() => Display(adUnitId, ad));
    }

    public void SetExtraParameter(string adUnitId, string key, string value)
    {
        // The first parameter of a unit creates its dictionary; a later value for the same key
        // replaces the earlier one.
        if (!ExtraParameters.TryGetValue(adUnitId, out var parameters))
            ExtraParameters[adUnitId] = parameters = [];
        parameters[key] = value;
        LocalMediation.Record($"{format} {adUnitId} extra parameter {key}={value}");
    }

    public void SetLocalExtraParameter(string adUnitId, string key, object? value) =>
        LocalMediation.Record($"{format} {adUnitId} local extra parameter {key}");

    private void Answer(string adUnitId)
    {
        // A unit that still holds an ad answers with that same ad, even if the script has stopped
        // filling since. Two loads in a row thus raise Loaded twice but make one creative.
        if (_loaded.TryGetValue(adUnitId, out var waiting))
        {
            Loaded?.Invoke(adUnitId, waiting);
            return;
        }
        if (!Script.Fills(adUnitId))
        {
            LoadFailed?.Invoke(
                adUnitId,
                new(MediationErrorCode.NoFill, "No fill", "house: no ad for this unit", 204, 500)
            );
            return;
        }
        // The revenue is fixed here, at load, so a later change of the script does not touch a
        // waiting ad. With the format INTER and a load time of 0.5 seconds, the first ad is
        // creative house-inter-1 with a latency of 500.
        var info = new AdInfo(
            adUnitId,
            isRewarded ? "REWARDED" : "INTER",
            "House",
            "house_" + adUnitId,
            "",
            $"house-{format.ToLowerInvariant()}-{++_creatives}",
            Script.RevenueOf(adUnitId),
            "exact",
            (long)(Script.LoadSeconds * 1000)
        );
        _loaded[adUnitId] = info;
        Loaded?.Invoke(adUnitId, info);
    }

    private void Display(string adUnitId, AdInfo? ad)
    {
        // Gives the failure event an AdInfo to carry even when no ad was loaded.
        var info = ad ?? Empty(adUnitId);
        if (ad is null)
        {
            Fail(adUnitId, MediationErrorCode.FullscreenAdNotReady, "No ad is loaded for this unit", info);
            return;
        }
        // Show has already taken the ad out, so after this failure the unit must be loaded again
        // before it can be shown.
        if (mediation.IsShowingFullScreen)
        {
            Fail(adUnitId, MediationErrorCode.FullscreenAdAlreadyShowing, "Another ad is showing", info);
            return;
        }
        var screen = HouseAdScreen.Current;
        // Only the Player viewer needs a screen; the other two finish without one. The checks
        // above return first, so a show that fails there leaves FailsNextDisplay set for a later
        // show.
        if (Script.FailsNextDisplay || (Script.Viewer == HouseAdViewer.Player && !screen.Exists()))
        {
            Script.FailsNextDisplay = false;
            Fail(adUnitId, MediationErrorCode.AdDisplayFailed, "The ad could not be displayed", info);
            return;
        }

        mediation.IsShowingFullScreen = true;
        Displayed?.Invoke(adUnitId, info);
        RevenuePaid?.Invoke(adUnitId, info);
        // Both callbacks go through Later, so that neither event is raised inside the screen's own
        // call. An interstitial has a null reward.
        Action? reward = isRewarded ? () => Later.Run(() => Reward(adUnitId, info)) : null;
        Action close = () => Later.Run(() => Close(adUnitId, info));
        // A frame passes between the revenue and what follows, so that the revenue is told first.
        switch (Script.Viewer)
        {
            case HouseAdViewer.WatchesToTheEnd:
                // The reward is queued ahead of the close. If Display runs on frame 10, this runs
                // on frame 11 at the earliest, and the reward and the close on frame 12.
                Later.Run(() =>
                {
                    reward?.Invoke();
                    close();
                });
                break;
            case HouseAdViewer.Skips:
                Later.Run(close);
                break;
            default:
                // The check above guarantees a screen here. If Play refuses, the ad is closed at
                // once, since otherwise IsShowingFullScreen would stay true and block every later
                // ad of both formats.
                if (!screen!.Play(reward, close))
                    close();
                break;
        }
    }

    private void Reward(string adUnitId, AdInfo info)
    {
        LocalMediation.Record($"{format} reward {adUnitId}");
        RewardReceived?.Invoke(adUnitId, new("coins", 1), info);
    }

    private void Close(string adUnitId, AdInfo info)
    {
        // Cleared before Hidden is raised, so that a handler already finds the way free for the
        // next ad.
        mediation.IsShowingFullScreen = false;
        LocalMediation.Record($"{format} hidden {adUnitId}");
        Hidden?.Invoke(adUnitId, info);
    }

    private void Fail(string adUnitId, MediationErrorCode code, string message, AdInfo info)
    {
        LocalMediation.Record($"{format} display failed {adUnitId}: {message}");
        DisplayFailed?.Invoke(adUnitId, new(code, message, "", (int)code, 0), info);
    }

    private static AdInfo Empty(string adUnitId) => new(adUnitId, "", "", "", "", "", 0, "", 0);
}
