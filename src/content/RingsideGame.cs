using Ringside.Content.Progression;
using Ringside.Content.Scenes;
using Ringside.Content.Tutorial;

namespace Ringside.Content;

/// <summary>The game as it ships.</summary>
public static class RingsideGame
{
    public static GameDefinition Definition { get; } =
        new("com.zorvane.ringside", "1.0.0", [LogoScene.Definition, GameScene.Definition])
        {
            Assets = [GearLooks.Database, BagLooks.Database, Tutorials.Provider],
        };
}
