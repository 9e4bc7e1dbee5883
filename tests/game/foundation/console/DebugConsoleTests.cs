/*
 * Drives the debug console of the shipped game: whether it is available, its panel, and the
 * commands that change currency, level, camera, upgrades, scenery and saved preferences. Nearly
 * all tests go through StartWithConsole, which starts the game with the remote switch on. They
 * then set a console variable, call Run with the label of a command, and check the game's
 * managers. The variables are the only input a command gets, so they must be set before it runs.
 * Each test keeps its host in _host, which Dispose shuts down.
 */
using System.Text.Json.Nodes;
using _game.Scripts.Fight;
using _game.Scripts.Interfaces.Resource;
using _game.Scripts.Manager;
using _game.Scripts.Progression;
using _game.Scripts.States;
using _game.Scripts.Ui;
using CommonPackageFiles;
using CommonPackageFiles.Scripts.Utility;
using Ringside.Engine.Input;
using Ringside.Engine.Rendering;
using Ringside.Engine.Storage;
using Ringside.Game.Tests.Foundation;
using static CommonPackageFiles.ZorvDebugConsole.ConsoleVariables;

namespace Ringside.Game.Tests.Ads;

public sealed class DebugConsoleTests : IDisposable
{
    private HeadlessHost? _host;

    /// <summary>
    /// Looked up at each use, as is Resources below, because a scene reload can replace the object.
    /// </summary>
    private static DebugConsoleCanvasController Panel => SimpleUiFactory.Get<DebugConsoleCanvasController>();

    private static ResourceManager Resources => ResourceManager.Instance;

    /// <summary>
    /// xUnit makes a new instance of the class for each test and disposes it afterwards. The host
    /// is null if the test failed before starting one.
    /// </summary>
    public void Dispose() => _host?.Dispose();

    [Fact]
    public void Without_the_remote_switch_there_is_no_console_and_only_warnings_are_logged()
    {
        _host = ShippedGame.Start();
        _host.PressKeys(DebugConsoleCanvasController.ToggleKey);
        _host.Step();

        Assert.False(ZorvDebugConsole.ConsoleEnabled);
        Assert.False(DevConsole.IsEnabled);
        Assert.Empty(DevConsole.Actions);
        Assert.False(Panel.IsShown);
        Assert.Equal(LogLevel.Warning, Log.MinimumLevel);
    }

    [Fact]
    public void The_key_opens_a_panel_whose_fields_edit_what_the_commands_read()
    {
        StartWithConsole();
        Assert.Equal(LogLevel.Info, Log.MinimumLevel);
        // Adding or removing a command changes this count, and the first label pins the start of
        // the order.
        Assert.Equal(42, DevConsole.Actions.Count);
        Assert.Equal("Set Income", DevConsole.Actions[0].Label);

        _host!.PressKeys(DebugConsoleCanvasController.ToggleKey);
        _host.Run(0.5f);
        Assert.True(Panel.IsShown);
        // The cells follow the order of the variables, and the money amount is the second.
        var money = Panel.m_variableHolder.SceneObject.GetAllInChildren<DebugConsoleVariableCell>()[1];
        Assert.Equal(("Money amount", "10000"), (money.m_label.Text, money.m_field.Text));

        _host.Tap(money.m_field);
        _host.PressKeys(Key.End);
        // Two characters off the end turn 10000 into 100, and Enter hands the text to the
        // variable.
        _host.PressKeys(Key.Backspace, Key.Backspace);
        _host.PressKeys(Key.Enter);
        _host.Step();
        Assert.Equal(100, MoneyAmount.Value);

        // Text that is no number puts the value back.
        money.Apply("lots");
        Assert.Equal("100", money.m_field.Text);

        _host.PressKeys(DebugConsoleCanvasController.ToggleKey);
        _host.Step();
        Assert.False(Panel.IsShown);
        // Closing the panel gives the boxer's controls back.
        var input = CharacterManager.Instance.BoxerPlayer!.InputController;
        Assert.True(input.IsInputEnabled);

        // Hiding it again leaves the boxer to whichever screen took his input since.
        input.DisableInput();
        Panel.Hide();
        Assert.False(input.IsInputEnabled);
    }

    [Theory]
    [InlineData(10000, 10000UL)]
    [InlineData(0, 0UL)]
    [InlineData(-5, 0UL)]
    public void Add_Currency_pays_the_amount_twice_over_and_a_negative_one_not_at_all(int amount, ulong added)
    {
        StartWithConsole();
        var credits = new List<string>();
        // Each credit is noted by type and source. An amount of 0 is still announced for both
        // currencies, while a negative one makes no announcement and so leaves the list empty.
        Resources.OnResourceAdded += data => credits.Add($"{data.ResourceType} {data.SourceType}");
        var (soft, hard) = (Resources.GetAmount(ResourceType.Soft), Resources.GetAmount(ResourceType.Hard));

        MoneyAmount.Value = amount;
        Run("Add Currency");

        Assert.Equal(soft + added, Resources.GetAmount(ResourceType.Soft));
        Assert.Equal(hard + added, Resources.GetAmount(ResourceType.Hard));
        Assert.Equal(amount >= 0 ? ["soft debug_console", "hard debug_console"] : [], credits);
    }

    /// <summary>
    /// The target is the level as shown to the player, counted from 1, and the saved one counts
    /// from 0, so 100 is stored as 99. Zero and negative targets end at the first level.
    /// </summary>
    [Theory]
    [InlineData(100, 99)]
    [InlineData(1, 0)]
    [InlineData(0, 0)]
    [InlineData(-7, 0)]
    public void A_level_jump_goes_to_the_level_shown_and_never_before_the_first(int target, int saved)
    {
        StartWithConsole();
        TargetLevel.Value = target;
        Run("Level- JumpToLevel");
        Assert.Equal(saved, MatchManager.Instance.GetLevel());
        // The jump also starts the match state and does not stay in training.
        Assert.Same(MatchManager.Instance, GameStateManager.Instance.CurrentState);
    }

    [Fact]
    public void Set_Cam_puts_the_camera_where_the_variables_say_in_training_and_in_a_match()
    {
        StartWithConsole();
        Run("Set Cam");
        Assert.True(ZorvDebugConsole.IsConsoleCam);
        Assert.Same(TrainingManager.Instance, GameStateManager.Instance.CurrentState);
        // Gives the camera time to arrive before its pose is compared.
        _host!.Run(2f);
        ExpectConsolePose();

        // The same command now has to switch to the match state, and the changed height shows that
        // the variables are read again on each run.
        IsMatch.Value = true;
        CamPosY.Value = 4f;
        Run("Set Cam");
        Assert.Same(MatchManager.Instance, GameStateManager.Instance.CurrentState);
        _host.Run(2f);
        ExpectConsolePose();

        static void ExpectConsolePose()
        {
            var camera = CameraController.Instance.Transform;
            Assert.True(Vector3.Distance(new(-2.5f, CamPosY.Value, -1.75f), camera.Position) < 1e-3f);
            var expected = Rotations.Euler(35f, 55f, 0f);
            // A quaternion and its negative describe the same rotation, so the absolute value of
            // the dot product is compared.
            Assert.True(MathF.Abs(Quaternion.Dot(expected, camera.Rotation)) > 0.9999f);
        }
    }

    /// <summary>
    /// The frame rate is 60 divided by the interval in whole frames. So 2.9 is cut to 2 and gives
    /// 30, while 0.75, negative values and NaN count as 1 and give 60. For 1000 the division would
    /// give 0, so the rate is held at 1.
    /// </summary>
    [Theory]
    [InlineData(0.75f, 60)]
    [InlineData(-3f, 60)]
    [InlineData(float.NaN, 60)]
    [InlineData(2.9f, 30)]
    [InlineData(1000f, 1)]
    public void The_render_interval_is_at_least_one_frame(float value, int frameRate)
    {
        StartWithConsole();
        FloatValue.Value = value;
        Run("Set Render Interval");
        Assert.Equal(frameRate, Screen.TargetFrameRate);
    }

    [Fact]
    public void Commands_for_a_missing_boxer_do_nothing_and_Pass_Rewarded_is_stored()
    {
        StartWithConsole();
        // Removes the opponent so that the three enemy commands below have no target. They must
        // then log no error.
        foreach (var boxer in Scene.FindAll<BoxerController>())
        {
            if (!boxer.IsPlayer)
                boxer.SceneObject.Destroy();
        }
        Run("Muscle- EnemyMin");
        Run("Muscle- EnemyMax");
        Run("Skin- SetEnemy");
        Assert.Empty(_host!.Errors);

        Run("Pass Rewarded");
        Assert.Equal(1, Preferences.GetInt("PASS_REWARDED_ENABLED"));
    }

    [Theory]
    [InlineData("Set Income", UpgradeType.Income)]
    [InlineData("Set Stamina", UpgradeType.Stamina)]
    [InlineData("Set Power", UpgradeType.Power)]
    public void An_upgrade_command_sets_only_its_own_upgrade(string label, UpgradeType type)
    {
        StartWithConsole();
        UpgradeLevel.Value = 42;
        Run(label);
        // For the chosen type the level must be 42, and for the other two it must not be, which
        // relies on no upgrade starting at 42.
        foreach (var other in (UpgradeType[])[UpgradeType.Power, UpgradeType.Stamina, UpgradeType.Income])
            Assert.Equal(other == type, UpgradeManager.Instance.GetUpgradeByType(other)!.Level == 42);
    }

    [Fact]
    public void The_green_screen_leaves_the_boxer_alone_before_pure_green()
    {
        StartWithConsole();
        var room = EnvironmentManager.Instance.CurrentEnvironment!.Transform;
        var env = room.Children.Single(child => child.SceneObject.Name == "env").SceneObject;
        // The env object is hidden by deactivating it, the ring only by disabling its renderer, so
        // the two are checked in different ways.
        var ring = room.Children.Single(child => child.SceneObject.Name == "ring").SceneObject.Get<MeshRenderer>()!;

        Run("Green Screen - Open Green Screen");
        Run("Green Screen - Hide Env");
        Run("Green Screen - Hide Ring");
        Assert.Equal((false, false, false), (Atmosphere.Current.HasFog, env.Active, ring.Enabled));
        Assert.Equal(new Color(0f, 1f, 0f, 1f), Camera.Main!.BackgroundColor);

        Run("Green Screen - Close Green Screen");
        Run("Green Screen - Show Env");
        Run("Green Screen - Show Ring");
        Assert.Equal((true, true, true), (Atmosphere.Current.HasFog, env.Active, ring.Enabled));
        // Closing the green screen must bring back the exact background colour, not just some
        // colour other than green.
        Assert.Equal(new Color(0.709f, 0.7960509f, 0.9339623f, 1f), Camera.Main.BackgroundColor);
    }

    [Fact]
    public void Exported_preferences_imported_again_keep_the_progress()
    {
        StartWithConsole();
        TargetLevel.Value = 5;
        Run("Level- JumpToLevel");
        Run("Add Currency");
        Run("Export Prefs");
        // The balance is read before the preferences are cleared, to compare with what comes back
        // from the export.
        var soft = Resources.GetAmount(ResourceType.Soft);
        PrefJson.Value = _host!.Platform.ClipboardText;

        // With the preferences cleared, the progress found after the reload can only come from the
        // imported JSON. The reload is needed so that the managers read it afresh.
        Run("Clear Prefs");
        Run("Import Prefs");
        Run("Reload Scene");
        _host.RunUntilTraining();

        // The jump to level 5 is saved as 4, since saved levels count from 0.
        Assert.Equal(4, MatchManager.Instance.GetLevel());
        Assert.Equal(soft, ResourceManager.Instance.GetAmount(ResourceType.Soft));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Reload_Scene_or_an_export_imported_again_keeps_every_saved_value_and_a_game_that_pays(bool reimports)
    {
        // The test holds on to the disk so that it can read the saved file itself, before and
        // after the reload.
        var disk = new MemoryDisk();
        StartWithConsole(disk);
        TargetLevel.Value = 5;
        Run("Level- JumpToLevel");
        Run("Add Currency");
        Run("AddAllInventoryToUser");
        _host!.Run(3f);
        var before = SavedValues(disk);

        if (reimports)
        {
            Run("Export Prefs");
            PrefJson.Value = _host.Platform.ClipboardText;
            Run("Import Prefs");
        }
        Run("Reload Scene");
        _host.RunUntilTraining();

        // The new scene may store defaults that the first one had not read yet; what was saved stays as it was.
        var after = SavedValues(disk);
        // A key counts as changed if it is gone or holds a different JSON value. Keys that appear
        // only afterwards are not looked at.
        var changed = before.Where(pair =>
            !after.TryGetValue(pair.Key, out var now) || !JsonNode.DeepEquals(pair.Value, now)
        );
        // Comparing the texts rather than the pairs makes a failure list each key with its old and
        // new value.
        Assert.Empty(changed.Select(pair => $"{pair.Key}: {pair.Value} -> {after.GetValueOrDefault(pair.Key)}"));
        var paid = false;
        // Subscribed only after the reload, so that it listens to the manager of the new scene. A
        // payment counts only if it is soft currency and comes from hitting the bag.
        Resources.OnResourceAdded += data =>
            paid |= data.SourceType == SourceType.punch_bag_hit && data.ResourceType == ResourceType.Soft;
        for (var tap = 0; tap < 6; tap++)
        {
            _host.Tap(new Vector2(540f, 900f));
            _host.Run(0.5f);
        }
        Assert.True(paid);
    }

    // Every saved value but the clocks and the session's counters, which a running game moves by itself.
    private static Dictionary<string, JsonNode?> SavedValues(MemoryDisk disk)
    {
        // Forces pending values out to the disk, as the file is read right after.
        Preferences.SaveNow();
        var save = JsonNode.Parse(disk["preferences.json"]!)!.AsObject();
        // The file groups values in sections, which are merged into one dictionary here. A key
        // present in two sections would make ToDictionary throw.
        return save.SelectMany(section => section.Value!.AsObject())
            .Where(pair => !Moving.Any(pair.Key.Contains))
            .ToDictionary(pair => pair.Key, pair => pair.Value?.DeepClone());
    }

    /// <summary>
    /// Matched as case-sensitive parts of a key, so "session" also leaves out names such as
    /// halvex_session_level_recurring_fail_count. A new saved value whose name contains one of
    /// these words is not compared.
    /// </summary>
    private static readonly string[] Moving = ["time", "session", "zorv_all_pref_keys"];

    /// <summary>
    /// Single makes the test fail if a label is missing or used twice, instead of running nothing
    /// or the wrong command.
    /// </summary>
    private static void Run(string label) => DevConsole.Actions.Single(action => action.Label == label).Run();

    /// <summary>
    /// The switch is set in the callback given to Start, so that it is in place when the game
    /// decides whether to enable the console. Without a disk, Start gets null options.
    /// </summary>
    private void StartWithConsole(IDisk? disk = null) =>
        _host = ShippedGame.Start(
            () => ShippedGame.SetRemote(RemoteKey.DEBUG_CONSOLE_ENABLED, "true"),
            disk is null ? null : new() { Disk = disk }
        );
}
