using _game.Scripts.Analytics;
using _game.Scripts.Manager;
using _game.Scripts.Progression;
using _game.Scripts.States;
using _game.Scripts.Ui;
using _game.Scripts.Utility;
using _game.WyrPackages.EventSystem;
using _game.ZorvInventory;
using CommonPackageFiles.Scripts.Utility;
using Ringside.Engine.Rendering;

namespace _game.Scripts.Fight;

// The match manager comes last in the scene, so every other component has been created when this begins.
public sealed partial class MatchManager
{
    protected override void OnCreated()
    {
        _instance = this;
        Screen.NeverSleeps = true;
        InitSystems();
        ReadLevelList();
        DefenceAnimationsActive = RemoteConfigUtility
            .GetInstance()
            .GetRemoteWithKey(RemoteKey.DEFENCE_ANIMATION_ACTIVE, DefenceAnimationsActive);
        _matchPlayed = ZorvPrefAdapter.Instance.GetInt(FirstMatchPrefKey, 0) == 1;
        ZorvEvent.ResetTimer();
    }

    protected override void OnFirstFrame()
    {
        EventSystemManager.InvokeEvent(EventId.game_initialized);
        Screen.NeverSleeps = true;
        // The flows must be listening before the first state is entered.
        FlowManager.Instance.CheckFlows();
        Initialize();
        StartRoutine(SendPrefRoutine());
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
            ZorvPrefAdapter.Instance.OnApplicationFocusLost();
    }

    // Each system may rely on those before it.
    private static void InitSystems()
    {
        DeviceResolutionManager.Instance.Init();
        LootTableDatabase.Instance.Initialize();
        InventoryFactory.Instance.Initialize();
        GearFactory.Instance.Initialize();
        GearManager.Instance.Initialize();
        CharacterBuffManager.Instance.Initialize();
        SimpleUiFactory.Initialize();
        TimeManager.Instance.Initialize();
        OfferManager.Instance.Initialize();
        ForceUpdateManager.Instance.Init();
        DauUpdateHandler.Instance.Init();
    }

    // A remote list with no match, or a boss range below one, would leave nothing to divide by.
    private void ReadLevelList()
    {
        var remote = RemoteConfigUtility.GetInstance();
        var builtIn = m_defaultTournament.Serializable;
        var tournament = remote.GetRemoteJsonWithKey(RemoteKey.LEVEL_CONFIG, builtIn);
        _tournament = tournament is { m_matchList.Count: > 0 } ? tournament : builtIn;
        var range = (int)remote.GetRemoteWithKey(RemoteKey.BOSS_LEVEL_RANGE, (float)_bossLevelRange);
        if (range >= 1)
            _bossLevelRange = range;
    }

    private static void Initialize()
    {
        GameStateManager.Instance.Initialize();
        BoosterAreaController.Instance.Initialize();
    }

    // By the end of the second frame every component has read its preferences, so the index is whole.
    private static IEnumerator<Wait> SendPrefRoutine()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        ZorvPrefAdapter.Instance.SendPrefEvent();
    }
}
