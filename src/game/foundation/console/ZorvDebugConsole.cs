/*
 * Decides at start-up whether the developer's console is available, and gives it its commands.
 * OnCreated reads the remote switch and passes it to DevConsole and the log level; OnFirstFrame
 * then registers the commands if the switch is on. Each command is registered with this component
 * as its owner, so that OnDestroyed can remove them together. The static flags and the camera pose
 * are there for other code to read without a reference to the component.
 */
using System.Runtime.CompilerServices;
using _game.Scripts.Progression;
using _game.Scripts.Survival;
using _game.Scripts.Utility;
using _game.ZorvInventory;
using CommonPackageFiles.Scripts.Utility;
using Ringside.Engine.Storage;
using static CommonPackageFiles.ZorvDebugConsole.ConsoleVariables;

namespace CommonPackageFiles;

/// <summary>
/// The developer's commands, which are off unless the remote configuration switches them on. While they are off,
/// only warnings and errors are logged.
/// </summary>
public sealed partial class ZorvDebugConsole : Component
{
    /// <summary>
    /// Static values outlive the component, so both flags are put back when the run ends. The
    /// static constructor runs once, before the first use of the class, so the reset is in place
    /// before either flag can be set.
    /// </summary>
    static ZorvDebugConsole() => StaticState.OnEnd(Lifetime.Run, () => (ConsoleEnabled, IsConsoleCam) = (false, false));

    /// <summary>The members' names are preference keys.</summary>
    public enum ConsoleConfigType
    {
        NONE = 0,
        PASS_REWARDED_ENABLED = 2,
    }

    /// <summary>
    /// Taken from the remote configuration in OnCreated. The setter is public, and OnFirstFrame
    /// reads the property again, so a value set between the two decides whether the commands are
    /// registered.
    /// </summary>
    public static bool ConsoleEnabled { get; set; }

    /// <summary>The camera stands where the console's variables say, in training and in a match alike.</summary>
    public static bool IsConsoleCam { get; private set; }

    /// <summary>The camera pose that the console's variables describe.</summary>
    public static TransformSerializable ConsoleCamPose =>
        new()
        {
            Name = "ConsoleCam",
            Position = new(CamPosX.Value, CamPosY.Value, CamPosZ.Value),
            Rotation = Rotations.Euler(CamRotX.Value, CamRotY.Value, CamRotZ.Value),
            LocalScale = Vector3.One,
        };

    protected override void OnCreated()
    {
        // The configuration is read once, here, and false stands in when it has no value, so a
        // missing key leaves the console off.
        ConsoleEnabled = RemoteConfigUtility.GetInstance().GetRemoteWithKey(RemoteKey.DEBUG_CONSOLE_ENABLED, false);
        // The panel's toggle key tests DevConsole.IsEnabled and not the flag of this class, so the
        // two have to be set together.
        DevConsole.IsEnabled = ConsoleEnabled;
        Log.MinimumLevel = ConsoleEnabled ? LogLevel.Info : LogLevel.Warning;
    }

    protected override void OnFirstFrame()
    {
        if (ConsoleEnabled)
            ConsoleInit();
    }

    /// <summary>
    /// Works because Register names this component as the owner. Commands left behind would keep
    /// calling into a destroyed component.
    /// </summary>
    protected override void OnDestroyed() => DevConsole.UnregisterAll(this);

    public void ConsoleInit()
    {
        // The variables register themselves as their class is initialised.
        RuntimeHelpers.RunClassConstructor(typeof(ConsoleVariables).TypeHandle);
        // The lambdas here and below read the console's values when the command runs, not when it
        // is registered. Passing a Value in at this point would freeze it at its initial setting.
        Register("Set Income", () => Upgrade(UpgradeType.Income));
        Register("Set Stamina", () => Upgrade(UpgradeType.Stamina));
        Register("Set Power", () => Upgrade(UpgradeType.Power));
        Register("Set On/Off Canvas", SetActiveUpgradeCanvas);
        Register("Display Banner", DisplayBanner);
        Register("Display Rewarded", DisplayRewarded);
        Register("Display Interstitial", DisplayInter);
        Register("Pass Rewarded", PassRewarded);
        Register("Hide Banner", HideBanner);
        Register("Level- Skip", SkipLevel);
        Register("Level- Previous", PreviousLevel);
        // The level is entered as the player sees it: 100 jumps to index 99, and 1, 0 or a
        // negative number to index 0.
        Register("Level- JumpToLevel", JumpToLevel);
        Register("Level- Restart", RestartLevel);
        Register("Add Currency", () => AddCurrency(MoneyAmount.Value));
        // The amount is fixed, whatever the money field says. Like the command above, it adds to
        // both the soft and the hard currency.
        Register("Add Currency 1M", () => AddCurrency(1000000));
        Register("Add Box SmallBag", () => AddBox(BoxType.SmallBag));
        Register("Add Box GiantBag", () => AddBox(BoxType.GiantBag));
        Register("Add Box SurvivalBag", () => AddBox(BoxType.SurvivalBag));
        Register("Clear Prefs", Preferences.DeleteAll);
        Register("Muscle- PlayerMin", () => SetBoxerMuscle(isPlayer: true, max: false));
        Register("Muscle- PlayerMax", () => SetBoxerMuscle(isPlayer: true, max: true));
        Register("Muscle- EnemyMin", () => SetBoxerMuscle(isPlayer: false, max: false));
        Register("Muscle- EnemyMax", () => SetBoxerMuscle(isPlayer: false, max: true));
        Register("Green Screen - Open Green Screen", () => SetGreenScreen(true));
        Register("Green Screen - Close Green Screen", () => SetGreenScreen(false));
        Register("Green Screen - Show Env", () => ShowEnv(true));
        Register("Green Screen - Hide Env", () => ShowEnv(false));
        Register("Green Screen - Show Ring", () => ShowRing(true));
        Register("Green Screen - Hide Ring", () => ShowRing(false));
        Register("Reload Scene", Scene.LoadFirst);
        Register("Bag- Skip", SkipBag);
        Register("Bag- Previous", PreviousBag);
        Register("Skin- SetPlayer", () => SetBoxerSkin(true));
        Register("Skin- SetEnemy", () => SetBoxerSkin(false));
        Register("Set Cam", SetConsoleCam);
        Register("Export Prefs", () => ZorvPrefAdapter.Instance.ExportPrefs(true));
        // The text to import has to be put into the PrefJson field before this command is pressed.
        Register("Import Prefs", () => ZorvPrefAdapter.Instance.ImportPrefs(PrefJson.Value));
        Register("AddAllInventoryToUser", () => InventoryFactory.Instance.AddAllInventoryToUser());
        Register("Update Device Resolution", () => DeviceResolutionManager.Instance.SetResolution(FloatValue.Value));
        Register("Set Render Interval", SetRenderInterval);
        Register("Survival Level Jump", () => SurvivalManager.Instance.SetEnemyLevel_Dev(TargetLevel.Value));
        Register("Boxer God Stats", AddGodStats);
    }

    /// <summary>
    /// Every command goes through here, so that none is registered without the owner that
    /// OnDestroyed needs.
    /// </summary>
    private void Register(string label, Action action) => DevConsole.RegisterAction(this, label, action);
}
