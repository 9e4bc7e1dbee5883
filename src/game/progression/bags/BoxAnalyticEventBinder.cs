/*
 * Listens to the bag stack, the unlock controller and the unlock button, and turns their events
 * into analytics events. Subscriptions are made when the component is enabled and undone when it
 * is disabled. The button is the exception: it is found on the first frame, and later enables
 * reuse that reference. The handlers are static and keep no state.
 */
using _game.Scripts.Analytics;
using HalvexSDK;

namespace _game.Scripts.Progression;

/// <summary>Reports bags collected and opened, and the gear that comes out of them.</summary>
public sealed class BoxAnalyticEventBinder : Component
{
    /// <summary>
    /// Kept from OnEnabled so that OnDisabled unsubscribes from the same objects.
    /// </summary>
    private BoxOrderController? _order;
    private BoxUnlockController? _unlock;
    private BoxUnlockCanvasController? _button;

    protected override void OnEnabled()
    {
        (_order, _unlock) = (BoxOrderController.Instance, BoxUnlockController.Instance);
        _order.BoxAdded += OnBoxAdded;
        _order.BoxRemoved += OnBoxRemoved;
        _unlock.OnBoxUnlocked += OnBoxUnlocked;
        // Skipped on the first enable, when no button has been looked for yet; it matters when the
        // component is enabled again.
        if (_button.Exists())
            _button.BoxButtonPressed += OnBoxButtonPressed;
    }

    // The screens enter the scene after the managers, so the button is first looked for on the first frame.
    protected override void OnFirstFrame()
    {
        // Inactive objects are included because the button's screen may be hidden at this point.
        _button = Scene.Find<BoxUnlockCanvasController>(includeInactive: true);
        if (_button.Exists())
            _button.BoxButtonPressed += OnBoxButtonPressed;
    }

    protected override void OnDisabled()
    {
        if (_order is not null)
        {
            _order.BoxAdded -= OnBoxAdded;
            _order.BoxRemoved -= OnBoxRemoved;
        }
        if (_unlock is not null)
            _unlock.OnBoxUnlocked -= OnBoxUnlocked;
        if (_button.Exists())
            _button.BoxButtonPressed -= OnBoxButtonPressed;
    }

    private static void OnBoxButtonPressed() => HalvexEventManager.SendEvent(EventKey.bag_button_pressed);

    /// <summary>
    /// A grant of three bags sends one event with amount 3, not three events.
    /// </summary>
    private static void OnBoxAdded(BoxData box, int amount) =>
        HalvexEventManager.SendEvent(
            EventKey.bag_collected,
            Params.New().Set("box_type", box.BoxType).Set("source", box.Source).Set("amount", amount)
        );

    // The source is where the bag came from, not the unlock.
    private static void OnBoxRemoved(BoxData box) =>
        HalvexEventManager.SendEvent(
            EventKey.bag_unlocked,
            Params.New().Set("box_type", box.BoxType).Set("source", box.Source)
        );

    /// <summary>
    /// Sends one event per gear drop, so two gear drops among five send two events. Here the source
    /// is the bag type, unlike in the bag events.
    /// </summary>
    private static void OnBoxUnlocked(string bagType, IReadOnlyList<LootDrop> drops)
    {
        foreach (var drop in drops)
        {
            if (drop.LootType == LootType.Gear)
                HalvexEventManager.SendEvent(
                    EventKey.gear_received,
                    Params.New().Set("item_id", drop.LootData).Set("source", bagType)
                );
        }
    }
}
