using _game.InventoryView;
using _game.WyrPackages.EventSystem;
using Ringside.Content.Kit;
using Ringside.Content.Theme;

namespace Ringside.Content.Screens;

/// <summary>
/// The training screen's way into the inventory: a button with a badge for new gear. The holder is the upgrade panel's
/// to show or hide; the button inside it is the inventory's.
/// </summary>
public static class InventoryButtonStrip
{
    public static InventoryButtonController Build()
    {
        var root = Elements.NewCanvas("InventoryButton");
        var holder = root.AddBox(At.BottomRight(190f, 200f).Left(30f).Up(560f), "InventoryButtonHolder");
        var button = holder.AddButton(At.Fill(0f, 0f, 0f, 40f), Sprites.BlueButton, icon: Icons.Glove);
        button.Root.AddLabel(At.AcrossBottom(50f).Down(44f), "GEAR", Typography.Caption);
        var dot = button.Root.AddBadge(At.TopRight(60f, 60f).Right(14f).Up(14f), "", Palette.Red);
        button.Root.Add(
            new NotificationComponent
            {
                m_eventList = [EventId.notify_inventory_button],
                m_notificationView = dot.Root.Add(new NotificationView { m_notificationCountText = dot.Label }),
            }
        );
        return root.Add(new InventoryButtonController { m_inventoryButton = button.Button });
    }
}
