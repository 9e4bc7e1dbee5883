using _game.Scripts.Ads;
using HalvexSDK;
using PellamGames.Advertisements;
using Ringside.Content;
using Ringside.Game.Tests.Foundation;
using Ringside.Services;

namespace Ringside.Game.Tests.Ads;

/// <summary>The shipped game on the local stand-ins, past its first fight, with the first ads loaded.</summary>
internal sealed class LocalAdsGame : IDisposable
{
    /// <param name="openResponse">The server's configuration, as open_response.json holds it.</param>
    /// <param name="prepare">Sets preferences, remote values and the script before the first scene loads.</param>
    /// <param name="disk">The data folder to start from.</param>
    public LocalAdsGame(string? openResponse = null, Action<MediationScript>? prepare = null, MemoryDisk? disk = null)
    {
        disk ??= new();
        if (openResponse is not null)
            disk[HalvexCore.OpenResponseFile] = openResponse;
        Host = new(RingsideGame.Definition.WithLocalServices(), new() { FrameSeconds = 0.1f, Disk = disk });
        Mediation = LocalServices.Mediation!;
        ShippedGame.SetRemote(HalvexSceneLoader.MinimumSecondsKey, "0.1");
        prepare?.Invoke(Mediation.Script);
        Host.RunUntilTraining();
        GameWithAds.Settle();
        Host.Run(StartUpSeconds);
    }

    /// <summary>Long enough for the start-up loads and their answers.</summary>
    public const float StartUpSeconds = 3f;

    public HeadlessHost Host { get; }

    public LocalMediation Mediation { get; }

    public static PLAdvertisementManager Manager => PLAdvertisementManager.Instance;

    public static HouseAdScreen Screen => HouseAdScreen.Current!;

    /// <summary>The units asked for, in order, from what the mediation stand-in recorded.</summary>
    public static List<string> Loads(string format) =>
        [
            .. ServiceLog
                .Shared.Recent.Where(line => line.StartsWith($"mediation: {format} load "))
                .Select(line => line.Split(' ')[^1]),
        ];

    /// <summary>Lets an ad appear, waits out its countdown, and closes it.</summary>
    public void WatchToTheEnd()
    {
        Host.Run(0.5f);
        Host.Run(Screen.RewardSeconds);
        Host.Tap(Screen.m_closeButton);
        Host.Run(0.5f);
    }

    public void Skip()
    {
        Host.Run(0.5f);
        Host.Tap(Screen.m_skipButton);
        Host.Run(0.5f);
    }

    public void Dispose() => Host.Dispose();
}
