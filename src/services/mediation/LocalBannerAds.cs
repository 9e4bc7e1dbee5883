/*
 * Plays the part of a banner SDK that holds one ad unit at a time. Create forgets the former ad
 * and schedules Answer, which either raises LoadFailed or stores an ad and raises Loaded. Show,
 * Hide and Destroy change the wanted state, and Present then draws the strip only if the banner is
 * both wanted and loaded. Show may therefore come before or after the answer.
 */
using _game.Scripts.Ads;
using PellamGames.Advertisements;

namespace Ringside.Services;

/// <summary>The house banner, drawn by the scene's <c>HouseBanner</c> as a 320 x 50 strip at the bottom.</summary>
public sealed class LocalBannerAds(LocalMediation mediation) : IBannerAds
{
    private AdInfo? _loaded;
    private string _unit = "";
    private bool _isPaidFor;
    private HouseBanner? _view;
    private int _creatives;

    public event Action<string, AdInfo>? Loaded;

    public event Action<string, ErrorInfo>? LoadFailed;

    public event Action<string, AdInfo>? Clicked;

#pragma warning disable CS0067 // A house banner neither expands nor collapses.
    public event Action<string, AdInfo>? Expanded;

    public event Action<string, AdInfo>? Collapsed;
#pragma warning restore CS0067

    public event Action<string, AdInfo>? RevenuePaid;

    public int Requests { get; private set; }

    public bool IsShown { get; private set; }

    /// <summary>
    /// IsShown is left as it was, so a banner already asked for appears as soon as its new ad is
    /// loaded.
    /// </summary>
    public void Create(string adUnitId, BannerPosition position)
    {
        (_unit, _loaded, _isPaidFor) = (adUnitId, null, false);
        Requests++;
        LocalMediation.Record($"BANNER create {adUnitId} at {position}");
        Later.Run(() => Answer(adUnitId), mediation.Script.LoadSeconds);
    }

    public void SetPlacement(string adUnitId, string placement) =>
        LocalMediation.Record($"BANNER {adUnitId} placement {placement}");

    public void SetExtraParameter(string adUnitId, string key, string value) =>
        LocalMediation.Record($"BANNER {adUnitId} extra parameter {key}={value}");

    public void SetLocalExtraParameter(string adUnitId, string key, object? value) =>
        LocalMediation.Record($"BANNER {adUnitId} local extra parameter {key}");

    public void SetBackgroundColor(string adUnitId, Color color) =>
        LocalMediation.Record($"BANNER {adUnitId} background {color}");

    public void Show(string adUnitId)
    {
        IsShown = true;
        Present();
    }

    public void Hide(string adUnitId)
    {
        IsShown = false;
        Present();
    }

    public void Destroy(string adUnitId)
    {
        (_loaded, IsShown) = (null, false);
        Present();
    }

    public float GetAdaptiveHeight(float width) => 50f;

    private void Answer(string adUnitId)
    {
        // Drops the answer to a unit that has been replaced in the meantime: after Create for A
        // and then for B within the load time, only B raises an event.
        if (adUnitId != _unit)
            return;
        if (!mediation.Script.Fills(adUnitId))
        {
            LoadFailed?.Invoke(adUnitId, new(MediationErrorCode.NoFill, "No fill", "house: no banner", 204, 500));
            return;
        }
        _loaded = new(
            adUnitId,
            "BANNER",
            "House",
            "house_" + adUnitId,
            "MY_BANNER_PLACEMENT",
            $"house-banner-{++_creatives}",
            0.0004,
            "exact",
            500
        );
        // Handlers run before Present, so one that calls Show or Hide here has its wish respected
        // by the drawing that follows.
        Loaded?.Invoke(adUnitId, _loaded);
        Present();
    }

    // The scene's strip may have changed with a scene load since the banner was last shown.
    private void Present()
    {
        var view = HouseBanner.Current;
        if (view != _view)
        {
            // The click handler moves along with the strip, so that only the current strip is
            // listened to and a press is not told twice.
            if (_view is not null)
                _view.Clicked -= OnClicked;
            if (view is not null)
                view.Clicked += OnClicked;
            _view = view;
        }
        var isVisible = IsShown && _loaded is not null;
        // Without a strip in the scene nothing is drawn and nothing is paid; the state stays, and
        // the next call of Present tries again.
        if (view is null)
            return;
        if (isVisible)
            view.Show();
        else
            view.Hide();
        if (isVisible && !_isPaidFor)
        {
            // Set before the event is scheduled, so that Show, Hide and Show of the same ad pay
            // once. The ad is held in a local because Destroy may clear the field before the event
            // is raised.
            _isPaidFor = true;
            var info = _loaded!;
            Later.Run(() => RevenuePaid?.Invoke(info.AdUnitIdentifier, info));
        }
    }

    private void OnClicked()
    {
        if (_loaded is { } info)
            Clicked?.Invoke(info.AdUnitIdentifier, info);
    }
}
