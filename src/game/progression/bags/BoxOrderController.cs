using _game.Scripts.Interfaces.Resource;
using _game.Scripts.Manager;
using _game.Scripts.Utility;
using Ringside.Engine.Json;

namespace _game.Scripts.Progression;

/// <summary>
/// The bags the player owns, as a stack that follows the store's bag amounts: the bag collected last is opened next.
/// </summary>
public sealed class BoxOrderController : SceneSingleton<BoxOrderController>, IBoxProvider
{
    public const string BAG_UNLOCK_ORDER_PREF = "BagUnlockOrder";
    public const string NotOnTopError = "BagUnlockController: a box is removed that is not on top of the unlock stack!";

    // Bags that the stack is rebuilt from when its record is lost; tutorial bags are left out.
    private static readonly string[] RebuiltTypes = [BoxType.SmallBag, BoxType.GiantBag, BoxType.SurvivalBag];

    private Stack<BoxData>? _bagUnlockStack;
    private ResourceManager? _store;

    public event Action? OrderChanged;

    /// <summary>With the bag pushed and how many of it.</summary>
    public event Action<BoxData, int>? BoxAdded;

    public event Action<BoxData>? BoxRemoved;

    public string? UnlockedBoxType => Stack.TryPeek(out var top) ? top.BoxType : null;

    public int BoxCount => Stack.Count;

    private Stack<BoxData> Stack => _bagUnlockStack ??= ReadPref();

    public static bool IsBoxType(string resourceType) =>
        resourceType is BoxType.SmallBag or BoxType.GiantBag or BoxType.SurvivalBag or BoxType.TutorialBag;

    // Loaded now, so that no bag granted before the first look at the stack is missed.
    protected override void OnCreated()
    {
        _ = Stack;
        _store = ResourceManager.Instance;
        _store.OnResourceAdded += AddResourceToStack;
        _store.OnResourceRemoved += RemoveResourceFromStack;
    }

    protected override void OnDestroyed()
    {
        if (_store is null)
            return;
        _store.OnResourceAdded -= AddResourceToStack;
        _store.OnResourceRemoved -= RemoveResourceFromStack;
    }

    public void AddResourceToStack(ResourceData data)
    {
        if (!IsBoxType(data.ResourceType))
            return;
        AddToStack(data.ResourceType, data.SourceType, (int)(data.CurrentAmount - data.PreviousAmount));
    }

    public void RemoveResourceFromStack(ResourceData data)
    {
        if (!IsBoxType(data.ResourceType))
            return;
        if (!Stack.TryPeek(out var top) || top.BoxType != data.ResourceType)
        {
            Log.Error(NotOnTopError);
            return;
        }
        var removed = Stack.Pop();
        WriteStackToPref();
        BoxRemoved?.Invoke(removed);
        OrderChanged?.Invoke();
    }

    /// <summary>Drops the top record without telling analytics: the store no longer holds that bag.</summary>
    public void DropStaleTop()
    {
        if (!Stack.TryPop(out _))
            return;
        WriteStackToPref();
        OrderChanged?.Invoke();
    }

    private void AddToStack(string boxType, string source, int amount)
    {
        var record = new BoxData(boxType, source);
        for (var i = 0; i < amount; i++)
            Stack.Push(record);
        WriteStackToPref();
        BoxAdded?.Invoke(record, amount);
        OrderChanged?.Invoke();
    }

    private static Stack<BoxData> ReadPref()
    {
        var stack = new Stack<BoxData>();
        try
        {
            var saved = RecordJson.Read<ListWrapper<BoxData>>(
                ZorvPrefAdapter.Instance.GetString(BAG_UNLOCK_ORDER_PREF, "")
            );
            foreach (var box in saved?.List ?? [])
                stack.Push(box);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            stack.Clear();
            foreach (var type in RebuiltTypes)
            {
                var amount = (int)Math.Min(ResourceManager.Instance.GetAmount(type), int.MaxValue);
                for (var i = 0; i < amount; i++)
                    stack.Push(new BoxData(type, SourceType.Transfer));
            }
        }
        return stack;
    }

    // Oldest first, so that the bag to open next comes last.
    private void WriteStackToPref()
    {
        var bottomFirst = Stack.ToArray();
        Array.Reverse(bottomFirst);
        ZorvPrefAdapter.Instance.SetString(
            BAG_UNLOCK_ORDER_PREF,
            RecordJson.Write(new ListWrapper<BoxData>(bottomFirst))
        );
    }
}
