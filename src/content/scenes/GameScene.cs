using _game.Scripts.Fight;
using _game.Scripts.Manager;
using _game.Scripts.Progression;
using _game.Scripts.States;
using _game.Scripts.Survival;
using _game.Scripts.Utility;
using _game.ZorvInventory;
using CommonPackageFiles;
using CommonPackageFiles.Scripts.Utility;
using Ringside.Content.Bags;
using Ringside.Content.Boxers;
using Ringside.Content.Inventory;
using Ringside.Content.Progression;
using Ringside.Content.Screens;
using Ringside.Content.Shop;
using Ringside.Content.Sounds;
using Ringside.Content.Stages;
using Ringside.Content.Theme;
using Ringside.Engine.Rendering;
using Ringside.Engine.Ui;

namespace Ringside.Content.Scenes;

/// <summary>The scene in which the whole game is played.</summary>
public static class GameScene
{
    public const string Name = "game";

    public static SceneDefinition Definition { get; } = new(Name, Build);

    private static IEnumerable<SceneObject> Build()
    {
        yield return MainCamera();
        yield return GymLighting();
        yield return Rooms.Training.Build();
        yield return UiInput();
        yield return Managers();
        yield return ShopSetup.Build();
        yield return GameUi.Build();

        // Last, because its creation hook starts the other systems up.
        yield return Holding(
            new MatchManager
            {
                LightConfigSo = StageLighting.ArenaLight,
                EnvironmentConfigSo = StageLighting.ArenaEnvironment,
            }
        );
    }

    private static SceneObject MainCamera()
    {
        var camera = Holding(new Camera { IsMain = true, FieldOfView = CameraPoses.FieldOfView });
        CameraPoses.Training.Apply(camera.Transform);
        return camera;
    }

    // Entering the first state applies no lighting, so the scene starts with that of training.
    private static SceneObject GymLighting()
    {
        var light = new SceneObject("Light").Add(new Light());
        StageLighting.GymLight.ApplyTo(light);
        StageLighting.GymEnvironment.ApplyData();
        return light.SceneObject;
    }

    private static SceneObject UiInput()
    {
        var input = Holding(new UiDispatcher());
        input.Add(new EventSystemManager());
        return input;
    }

    private static SceneObject Managers()
    {
        Component[] managers =
        [
            new RoutineManager(),
            new TimeManager(),
            new GameTimeManager(),
            new GameStateManager(),
            new CanvasContainerResizerManager(),
            new DataStoreManager { SpriteList = NamedSprites.Build() },
            SoundPlayer.Build(),
            new ResourceManager(),
            new CoinManager(),
            new App(),
            new AdManager(),
            new AdUtility(),
            new FlowManager(),
            new SurvivalManager(),
            BoxerTemplates.NewCharacterManager(),
            BagTemplates.NewManager(),
            new ComboManager(),
            new TeamManager { m_playerTeam = BoxerTemplates.PlayerTeam },
            new UpgradeManager { m_upgradeList = Upgrades.BuiltIn },
            new InventoryFactory { UpgradeData = InventoryTables.UpgradeData() },
            new LootTableDatabase(),
            new LootManager(),
            new LootController(),
            new GearFactory
            {
                enemyGearSetDatabaseSo = EnemyGear.Campaign,
                survivalModeGearSetDatabaseSo = EnemyGear.Survival,
            },
            new GearManager { m_initialItemList = InventoryTables.InitialItems() },
            new CharacterBuffManager { _buffSources = [new GearBuffSource()] },
            new OfferManager(),
            new BoxOrderController(),
            new BoxUnlockController(),
            new BoxAnalyticEventBinder(),
            new TrainingManager
            {
                LightConfigSo = StageLighting.GymLight,
                EnvironmentConfigSo = StageLighting.GymEnvironment,
            },
        ];

        var root = new SceneObject("Managers");
        foreach (var manager in managers)
            root.AddChild(Holding(manager));
        return root;
    }

    private static SceneObject Holding(Component component) =>
        new SceneObject(component.GetType().Name).Add(component).SceneObject;
}
