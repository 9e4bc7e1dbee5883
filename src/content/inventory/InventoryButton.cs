using _game.InventoryView;
using _game.Scripts.Ui.IdSystem;
using _game.WyrPackages.EventSystem;
using Ringside.Content.Kit;
using Ringside.Content.Theme;
using Ringside.Engine.Ui;

namespace Ringside.Content.Inventory;

/// <summary>The way into the inventory, with a badge for new gear.</summary>
public static class InventoryButton
{
    /// <summary>
    /// Fills a holder that another screen shows or hides; the button inside it is the inventory's own to switch, so
    /// that neither owner undoes the other.
    /// </summary>
    public static InventoryButtonController AddInside(RectTransform holder)
    {
        var button = holder.AddButton(At.Fill(), Sprites.BlueButton, icon: Icons.Glove);
        button.Root.SceneObject.Name = "InventoryButton";
        button.Root.AddLabel(At.AcrossBottom(50f).Down(40f), "GEAR", Typography.Caption);
        var dot = button.Root.AddBadge(At.TopRight(56f, 56f).Right(12f).Up(12f), "", Palette.Red);
        button.Root.Add(
            new NotificationComponent
            {
                m_eventList = [EventId.notify_inventory_button],
                m_notificationView = dot.Root.Add(new NotificationView { m_notificationCountText = dot.Label }),
            }
        );
        button.Root.Add(new UiObject { _uiObjectId = UiObjectId.InventoryButton });
        return holder.Add(new InventoryButtonController { m_inventoryButton = button.Button });
    }
}
