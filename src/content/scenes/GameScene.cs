/*
 * Builds the scene of the game itself: cameras, lighting, input, managers, shop and interface, and
 * at the end the match manager, whose creation needs the others in place. The logo scene names
 * this scene to its loader and runs Rehearse beforehand, which calls the same private builders and
 * drops what they return. Those builders must therefore do nothing but create objects; the one
 * that changes shared state, GymLighting, is called only from Build. Most components get an object
 * of their own through Holding.
 */
using _game.Scripts.Fight;
using _game.Scripts.Manager;
using _game.Scripts.Progression;
using _game.Scripts.States;
using _game.Scripts.Tutorial;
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
using Ringside.Content.Survival;
using Ringside.Content.Theme;
using Ringside.Engine.Rendering;
using Ringside.Engine.Ui;

namespace Ringside.Content.Scenes;

/// <summary>The scene in which the whole game is played.</summary>
public static class GameScene
{
    public const string Name = "game";

    public static SceneDefinition Definition { get; } = new(Name, Build);

    /// <summary>
    /// An iterator: nothing is built until the result is enumerated, and each object is built only
    /// when the one before it has been taken. The order of the yields is thus the order of
    /// creation.
    /// </summary>
    private static IEnumerable<SceneObject> Build()
    {
        yield return MainCamera();
        yield return GymLighting();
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
                BossVisualConfig = Ladder.Bosses,
                m_defaultTournament = Ladder.Matches,
            }
        );
    }

    /// <summary>
    /// Builds a copy of most of the scene and throws it away, so that the load finds that code run once and the tables
    /// that it reads read: the load is the one long frame that the player waits through. The copy never joins the
    /// scene, and the lighting, which the build applies, is left out.
    /// </summary>
    public static void Rehearse() => _ = (MainCamera(), UiInput(), Managers(), ShopSetup.Build(), GameUi.Build());

    // The poses are marked apart from the camera, which would otherwise carry them along.
    private static SceneObject MainCamera()
    {
        // The camera and the two pose markers are siblings under one root. Moving the camera
        // leaves the markers where they are, so the controller can go back to either pose.
        var root = new SceneObject("Cameras");
        var training = root.AddChild(Marker("TrainingPose", CameraPoses.Training));
        var match = root.AddChild(Marker("MatchPose", CameraPoses.Match));
        var camera = Holding(new Camera { IsMain = true, FieldOfView = CameraPoses.FieldOfView });
        // The camera starts at the training pose, in keeping with the gym lighting that the scene
        // starts with.
        CameraPoses.Training.Apply(camera.Transform);
        camera.Add(
            new CameraController
            {
                trainingTransform = training.Transform,
                matchTransform = match.Transform,
                bossCamera = new(0f, CameraPoses.BossIntro),
                muscleUpgradeCamera = new(0.8f, CameraPoses.MuscleUp),
                survivalCamera = SurvivalStage.FightCamera,
                survivalIntroCam = SurvivalStage.IntroCamera,
            }
        );
        root.AddChild(camera);
        return root;
    }

    /// <summary>
    /// An empty object that keeps a pose as a live transform, for code that wants a Transform to
    /// refer to and not the stored values.
    /// </summary>
    private static SceneObject Marker(string name, TransformSerializable pose)
    {
        var marker = new SceneObject(name);
        pose.Apply(marker.Transform);
        return marker;
    }

    // Entering the first state applies no lighting, so the scene starts with that of training.
    private static SceneObject GymLighting()
    {
        var light = new SceneObject("Light").Add(new Light());
        StageLighting.GymLight.ApplyTo(light);
        // Unlike the light, the environment belongs to no object: this call changes shared
        // rendering state at once. That is why a build that is thrown away must not come through
        // here.
        StageLighting.GymEnvironment.ApplyData();
        return light.SceneObject;
    }

    private static SceneObject UiInput()
    {
        // The dispatcher, the input module and the event system share one object. The dispatcher
        // has to be on it first, because Require looks it up there when the event system is
        // created, and the module is made beforehand for the same reason: both are handed over as
        // references.
        var input = Holding(new UiDispatcher());
        input.Add(new EventSystemManager());
        var module = input.Add(new ZorvStandaloneInputModule());
        input.Add(new ZorvEventSystem { m_eventSystem = input.Require<UiDispatcher>(), m_inputModule = module });
        return input;
    }

    private static SceneObject Managers()
    {
        // The array's order is the order in which the managers are created and become children of
        // the root. Since Rehearse runs this too, what the entries read matters: Upgrades.BuiltIn
        // makes a new list at each read, so the rehearsed copy has upgrade levels of its own,
        // whereas Ladder.BagTeam is a single object that both builds refer to. SurvivalSetup adds
        // a run of managers in the middle, by the spread.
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
            new ZorvDebugConsole(),
            new FlowManager
            {
                _flowSteps =
                [
                    new UpgradeFlowStep(),
                    new FightButtonFlowStep(),
                    new FirstFightEndFlowStep(),
                    new BagOpenFlowStep(),
                    new ShopFlowStep(),
                    new SurvivalFlowStep(),
                ],
            },
            new TutorialManager(),
            new KnockOutManager(),
            new EnvironmentManager
            {
                m_trainingEnvironment = Rooms.Training,
                m_alternativeTrainingEnvironment = Rooms.AlternativeTraining,
                m_matchEnvironment = Rooms.Match,
                m_alternativeMatchEnvironment = Rooms.AlternativeMatch,
                m_survivalEnvironment = SurvivalRoad.Piece,
                m_survivalIntroEnvironment = SurvivalStage.Intro,
            },
            .. SurvivalSetup.Managers(),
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
            new DauUpdateHandler(),
            new TrainingManager
            {
                LightConfigSo = StageLighting.GymLight,
                EnvironmentConfigSo = StageLighting.GymEnvironment,
                m_boxingBagTeam = Ladder.BagTeam,
            },
        ];

        var root = new SceneObject("Managers");
        // One object for each manager, so that each can be found in the tree by name and switched
        // on or off without the others.
        foreach (var manager in managers)
            root.AddChild(Holding(manager));
        return root;
    }

    /// <summary>
    /// The name comes from the runtime type, so a manager passed as a plain Component still gets
    /// its own: a CoinManager sits on an object called "CoinManager". Add returns the component,
    /// and SceneObject leads back to its holder.
    /// </summary>
    private static SceneObject Holding(Component component) =>
        new SceneObject(component.GetType().Name).Add(component).SceneObject;
}
