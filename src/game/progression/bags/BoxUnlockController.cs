using _game.Scripts.Interfaces.Resource;
using _game.Scripts.Manager;
using _game.Scripts.Ui;
using _game.Scripts.Utility;

namespace _game.Scripts.Progression;

/// <summary>Opens the bag scene and unlocks the bag on top of the stack: rolls its table, spends it and grants the drops.</summary>
public sealed class BoxUnlockController : SceneSingleton<BoxUnlockController>
{
    public event Action? OnSceneInitialized;

    public event Action? OnSceneDeInitialized;

    /// <summary>After the drops were granted, with the bag type and the drops.</summary>
    public event Action<string, IReadOnlyList<LootDrop>>? OnBoxUnlocked;

    /// <summary>The bag scene is open.</summary>
    public bool IsInitialized { get; private set; }

    public void InitializeScene()
    {
        if (IsInitialized)
            Exit();
        var view = SimpleUiFactory.Get<BoxUnlockView>();
        view.Initialize(BoxOrderController.Instance, Unlock, KeepUnlocking, Exit);
        view.Show(BoxOrderController.Instance.UnlockedBoxType, null);
        IsInitialized = true;
        OnSceneInitialized?.Invoke();
    }

    /// <summary>
    /// Nothing is granted for a bag that the store no longer holds: its stale record is dropped instead, so that the
    /// next bag can be opened.
    /// </summary>
    public IReadOnlyList<LootDrop> Unlock()
    {
        var order = BoxOrderController.Instance;
        if (order.UnlockedBoxType is not { } bagType)
            return [];
        var drops = LootManager.Instance.SelectDropFromLootTable(LootTableDatabase.Instance.GetLootTable(bagType));
        if (!ResourceManager.Instance.ConsumeResource(1, bagType, SourceType.BoxUnlock))
        {
            Log.Error($"[Bag] The store holds no \"{bagType}\" to open; the bag is taken off the stack.");
            order.DropStaleTop();
            return [];
        }
        LootManager.Instance.UnlockDropList(drops, SourceType.BoxUnlock);
        OnBoxUnlocked?.Invoke(bagType, drops);
        return drops;
    }

    public void KeepUnlocking()
    {
        var view = SimpleUiFactory.Get<BoxUnlockView>();
        view.Hide();
        view.Show(BoxOrderController.Instance.UnlockedBoxType, null);
    }

    public void Exit()
    {
        var view = SimpleUiFactory.Get<BoxUnlockView>();
        view.Hide();
        view.DeInitialize();
        IsInitialized = false;
        OnSceneDeInitialized?.Invoke();
    }
}
