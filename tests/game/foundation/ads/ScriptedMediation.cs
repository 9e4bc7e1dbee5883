using PellamGames.Advertisements;

namespace Ringside.Game.Tests.Foundation;

/// <summary>A mediation SDK that answers only when the test tells it to.</summary>
internal sealed class ScriptedMediation : IMediationSdk
{
    public event Action? Initialized;

    public event Action<string>? RewardReceived;

    public FullScreen Interstitial { get; } = new();

    public FullScreen Rewarded { get; } = new();

    public Strip Banner { get; } = new();

    public bool WasStarted { get; private set; }

    IFullScreenAds IMediationSdk.Interstitial => Interstitial;

    IFullScreenAds IMediationSdk.Rewarded => Rewarded;

    IBannerAds IMediationSdk.Banner => Banner;

    public void Initialize() => WasStarted = true;

    public void ReportInitialized() => Initialized?.Invoke();

    public void FinishRewarded() => Rewarded.Close(whileOpen: () => RewardReceived?.Invoke(Rewarded.Unit));

    public sealed class FullScreen : IFullScreenAds
    {
        private bool _isRequested;

        public event Action<string>? Displayed;

        public event Action<string>? Hidden;

        public event Action<string, string>? DisplayFailed;

        /// <summary>Whether a requested ad is there at once.</summary>
        public bool HasFill { get; set; } = true;

        public int Shows { get; private set; }

        public string Unit { get; private set; } = "";

        public void Load(string adUnitId) => (Unit, _isRequested) = (adUnitId, true);

        public bool IsReady(string adUnitId) => HasFill && _isRequested && adUnitId == Unit;

        public void Show(string adUnitId) => (_isRequested, Shows) = (false, Shows + 1);

        /// <summary>Displays the ad that was asked to show, and hides it again.</summary>
        public void Close(Action? whileOpen = null)
        {
            Displayed?.Invoke(Unit);
            whileOpen?.Invoke();
            Hidden?.Invoke(Unit);
        }

        public void Fail() => DisplayFailed?.Invoke(Unit, "broken");
    }

    public sealed class Strip : IBannerAds
    {
        private string _unit = "";

        public event Action<string>? Loaded;

        public event Action<string, string>? LoadFailed;

        public int Requests { get; private set; }

        public bool IsShown { get; private set; }

        public void Create(string adUnitId) => (_unit, Requests) = (adUnitId, Requests + 1);

        public void Show(string adUnitId) => IsShown = true;

        public void Hide(string adUnitId) => IsShown = false;

        /// <summary>Delivers a banner, if one was ever asked for.</summary>
        public void Load()
        {
            if (Requests > 0)
                Loaded?.Invoke(_unit);
        }

        public void Fail() => LoadFailed?.Invoke(_unit, "no fill");
    }
}
