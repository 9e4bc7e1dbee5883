using System.Reflection;
using HalvexSDK;
using PellamGames.Advertisements;
using PellamGames.Model;
using Ringside.Content.Bags;
using Ringside.Content.Bags.Loot;
using Ringside.Content.Boxers;
using Ringside.Content.Kit;
using Ringside.Content.Sounds;
using Ringside.Content.Stages;
using Ringside.Content.Theme;
using Ringside.Engine.Assets;
using Ringside.Engine.Physics;
using Ringside.Engine.Rendering;
using Ringside.Engine.Ui;

namespace Ringside.Content.Scenes;

/// <summary>The first scene: the logos, behind which the publisher's core starts and the game gets ready.</summary>
public static class LogoScene
{
    /// <summary>What is built in the background meanwhile.</summary>
    private static readonly Action[] WarmUpJobs =
    [
        Halvex.Prepare,
        MediationVersionReporter.Prepare,
        Ilrd.Prepare,
        PellamInterstitialAd.Prepare,
        BoxerModel.Prepare,
        GearWardrobe.Prepare,
        Rooms.Prepare,
        BagCatalogue.Prepare,
        LootBags.Prepare,
        SoundBank.Prepare,
        PhysicsWorld.Prepare,
    ];

    /// <summary>What the game's load runs, and what it has to compile if it was not compiled behind the logo.</summary>
    private static readonly Assembly[] GameCode =
    [
        typeof(Scene).Assembly,
        typeof(HalvexCore).Assembly,
        typeof(LogoScene).Assembly,
        PhysicsWorld.SolverCode,
    ];

    public static SceneDefinition Definition { get; } = new("logo", Build);

    // The services that the program plugs in answer the game's ads and events from its first frames on, so their code
    // is compiled behind the logo too; the runtime's own, which an asset may also be, is left to the runtime.
    private static bool IsGameCode(Assembly assembly) =>
        assembly.GetReferencedAssemblies().Any(name => name.Name == typeof(Scene).Assembly.GetName().Name);

    private static IEnumerable<SceneObject> Build()
    {
        var core = new SceneObject("Halvex");
        core.Add(new HalvexCore());

        var camera = new SceneObject("Camera");
        camera.Add(new Camera { IsMain = true });

        var canvas = Elements.NewCanvas("Logos");
        canvas.AddImage(At.Center(1500, 1500).Down(40), Sprites.Glow, Palette.Purple.WithAlpha(0.3f));
        var publisher = canvas.AddIcon(
            At.Center(520, 134).Up(470),
            Resources.RequireSprite("HalvexResources/PellamLogo")
        );
        var studio = canvas.AddIcon(At.Center(900, 760), null);

        var splash = new SceneObject("Splash");
        splash.Add(
            new HalvexStudioLogoHelper
            {
                canvas = canvas.SceneObject.Get<Canvas>()!,
                logoImage = studio,
                pellamLogo = [publisher.SceneObject],
            }
        );
        var warmUp = splash.Add(
            new WarmUp
            {
                Jobs = WarmUpJobs,
                Code = [.. GameCode.Union(Application.AssetCode.Where(IsGameCode))],
                Meshes = [BoxerModel.Meshes, Rooms.Meshes, GearWardrobe.Meshes],
                Rehearsals = [() => BoxerTemplates.Player.Build(), GameScene.Rehearse],
            }
        );
        splash.Add(new HalvexSceneLoader { GameScene = GameScene.Name, BeforeLoading = warmUp.Finish });

        return [core, camera, canvas.SceneObject, splash];
    }
}
