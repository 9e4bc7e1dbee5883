using PellamGames.Advertisements;
using Ringside.Content.Progression;
using Ringside.Content.Scenes;
using Ringside.Content.Tutorial;

namespace Ringside.Content;

/// <summary>The game as it ships.</summary>
public static class RingsideGame
{
    public static GameDefinition Definition { get; } =
        new("com.zorvane.ringside", "1.0.0", [LogoScene.Definition, GameScene.Definition, ShieldScene.Definition])
        {
            Assets = [GearLooks.Database, BagLooks.Database, ShieldScene.Impact, Tutorials.Provider],
            // The ad package's adapters join the publisher's core, which the first scene makes.
            AfterFirstScene = [PellamAdsLoad.FirstSceneLoading, HalvexAdsLoad.FirstSceneLoading],
        };
}
