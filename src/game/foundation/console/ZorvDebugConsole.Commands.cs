/*
 * Carries out the console's commands: ads, level jumps, resources, upgrades, and changes to the
 * boxers, the camera and the scenery. ConsoleInit binds the methods to labels, and those that need
 * an edited value read it from ConsoleVariables when they run, so an edit counts from the next
 * press. Objects looked up in the scene may be absent, and the command then leaves them alone
 * instead of failing.
 */
using _game.Scripts.Fight;
using _game.Scripts.Interfaces.Resource;
using _game.Scripts.Manager;
using _game.Scripts.Progression;
using _game.Scripts.States;
using Common.Runtime.Scripts;
using CommonPackageFiles.Scripts.Utility;
using Ringside.Engine.Rendering;
using Ringside.Engine.Storage;
using Ringside.Engine.Ui;
using static CommonPackageFiles.ZorvDebugConsole.ConsoleVariables;

namespace CommonPackageFiles;

public sealed partial class ZorvDebugConsole
{
    private const string EnvironmentChild = "env";
    private const string RingChild = "ring";
    private const string IntroCanvas = "IntroTapToPlayCanvas";
    private const string TapToStartImage = "TapToStartImage";
    private const float MaxBody = 10000f;
    private const float MinBody = 1f;
    private const int FullFrameRate = 60;

    private static readonly Color GreenScreen = new(0f, 1f, 0f, 1f);
    private static readonly Color Sky = new(0.709f, 0.7960509f, 0.9339623f, 1f);

    private bool _passRewardedEnable;

    /// <summary>Whether "Pass Rewarded" was picked in this session.</summary>
    public bool IsPassRewardedEnabled => _passRewardedEnable;

    public void DisplayRewarded() => AdManager.DisplayRewarded(RewardType.SecondChance);

    public void DisplayInter() => AdManager.DisplayInterstitial(isForced: true);

    public void DisplayBanner() => AdManager.DisplayBanner();

    public void HideBanner() => AdManager.HideBanner();

    /// <summary>From now on a rewarded ad pays at once, without being shown.</summary>
    public void PassRewarded()
    {
        // The field answers for this session, and the preference keeps the choice beyond it. The
        // key is the enum member's name, so renaming that member would lose sight of the saved
        // value.
        _passRewardedEnable = true;
        Preferences.SetInt(nameof(ConsoleConfigType.PASS_REWARDED_ENABLED), 1);
    }

    public void SetConsoleCam()
    {
        // Set before the switch, so that a state which reads the flag while it is being entered
        // already finds it true.
        IsConsoleCam = true;
        var states = GameStateManager.Instance;
        states.SwitchState(IsMatch.Value ? MatchManager.Instance : TrainingManager.Instance);
    }

    public void SetGreenScreen(bool state)
    {
        Atmosphere.Current.HasFog = !state;
        Camera.Main?.BackgroundColor = state ? GreenScreen : Sky;
    }

    public void ShowRing(bool state)
    {
        // Only the renderer is switched, so the ring's object and its other components stay
        // active. ShowEnv, in contrast, deactivates the whole object.
        if (EnvironmentPart(RingChild)?.Get<MeshRenderer>() is { } ring)
            ring.Enabled = state;
    }

    public void ShowEnv(bool state) => EnvironmentPart(EnvironmentChild)?.Active = state;

    /// <summary>
    /// Both extremes go through the same body calculation as one number, 10000 or 1. Without a
    /// boxer on the chosen side nothing happens.
    /// </summary>
    public void SetBoxerMuscle(bool isPlayer, bool max) =>
        GetPlayer(isPlayer)?.BoxerBodyController.ApplyBodyData(max ? MaxBody : MinBody);

    /// <summary>The first boxer of the scene on the player's side, or on the other.</summary>
    public BoxerController? GetPlayer(bool isPlayer)
    {
        foreach (var boxer in Scene.FindAll<BoxerController>())
        {
            if (boxer.IsPlayer == isPlayer)
                return boxer;
        }
        return null;
    }

    /// <summary>Only finds the boxer: there are no skin sets to put on him.</summary>
    public void SetBoxerSkin(bool isPlayer) => _ = GetPlayer(isPlayer);

    public void SkipBag() => PunchBagManager.Instance.SkipBag();

    public void PreviousBag() => PunchBagManager.Instance.PreviousBag();

    /// <summary>
    /// The three upgrade commands share one edited level, and a type for which the manager has no
    /// upgrade is skipped.
    /// </summary>
    public void Upgrade(UpgradeType type) =>
        UpgradeManager.Instance.GetUpgradeByType(type)?.SetLevel(UpgradeLevel.Value);

    /// <summary>Hides every screen under the resizer but the intro, on which only the tap prompt comes and goes.</summary>
    public void SetActiveUpgradeCanvas()
    {
        if (Scene.Find<CanvasContainerResizer>(includeInactive: true) is not { } resizer)
            return;
        foreach (var child in resizer.Transform.Children)
        {
            var screen = child.SceneObject;
            if (screen.Name != IntroCanvas)
            {
                // The state is flipped and not set, so a second press brings each screen back to
                // what it was before the first.
                screen.Active = !screen.Active;
                continue;
            }
            // Only the image component is toggled, and its object stays as it is. The search
            // includes inactive objects, so that the prompt is found whatever state its parents
            // are in.
            foreach (var image in screen.GetAllInChildren<Image>(includeInactive: true))
            {
                if (image.SceneObject.Name == TapToStartImage)
                    image.Enabled = !image.Enabled;
            }
        }
    }

    public void SkipLevel() => Scene.Find<ZorvGameManager>()?.SkipLevel();

    public void PreviousLevel() => Scene.Find<ZorvGameManager>()?.PreviousLevel();

    public void RestartLevel() => Scene.Find<ZorvGameManager>()?.RestartLevel();

    // The level shown as 1 is the first; none comes before it.
    private static void JumpToLevel() => MatchManager.Instance.JumpToLevel(Math.Max(TargetLevel.Value - 1, 0));

    // A negative amount would wrap round to an enormous one.
    private static void AddCurrency(int amount)
    {
        // The test has to come before the casts to ulong. Zero passes it and adds nothing to
        // either balance.
        if (amount < 0)
            return;
        var resources = ResourceManager.Instance;
        resources.AddResource((ulong)amount, ResourceType.Soft, SourceType.DebugConsole);
        resources.AddResource((ulong)amount, ResourceType.Hard, SourceType.DebugConsole);
    }

    /// <summary>
    /// A bag is a resource whose type is the box's name, so it is counted in the same store as the
    /// currencies, one for each press.
    /// </summary>
    private static void AddBox(string box) => ResourceManager.Instance.AddResource(1, box, SourceType.DebugConsole);

    // Every frame drawn is the least there can be.
    private static void SetRenderInterval()
    {
        // The value is capped at 60 before the division, so the resulting rate lies between 1 and
        // 60. The initial 0.75 is below 1 and gives interval 1, so 60 frames a second; 2.5 is cut
        // to 2 and gives 30; 100 is capped to 60 and gives 1.
        var interval = FloatValue.Value >= 1f ? (int)MathF.Min(FloatValue.Value, FullFrameRate) : 1;
        Screen.TargetFrameRate = FullFrameRate / interval;
    }

    private static void AddGodStats()
    {
        var buffs = CharacterBuffManager.Instance;
        buffs.AddBuff_Dev(GodBuff(BuffType.MaxHealth));
        buffs.AddBuff_Dev(GodBuff(BuffType.Damage));
    }

    private static GearPerkBuff GodBuff(BuffType type)
    {
        var buff = new GearPerkBuff();
        buff.SetBuffData(type, 1000f, 1000f);
        return buff;
    }

    /// <summary>
    /// Looks only at the direct children of the current environment, and returns the first whose
    /// name matches exactly. Null means that there is no environment or no such child, which the
    /// callers take as nothing to do.
    /// </summary>
    private static SceneObject? EnvironmentPart(string name)
    {
        if (EnvironmentManager.Instance.CurrentEnvironment is not { } environment)
            return null;
        foreach (var child in environment.Transform.Children)
        {
            if (child.SceneObject.Name == name)
                return child.SceneObject;
        }
        return null;
    }
}
