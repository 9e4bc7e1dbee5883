namespace _game.InventoryView;

/// <summary>The look of an equipment slot that holds nothing.</summary>
public sealed class SlotView : Component;
