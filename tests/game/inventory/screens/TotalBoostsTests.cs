/*
 * Checks the popup that totals the income and perks of the worn gear. Items are put on through the
 * slots, then the popup is opened by the info button on the inventory screen, by a tap or by
 * calling its OnClick, and its texts and window size are read back. The opening is also expected
 * to raise the total boosts event.
 */
using _game.InventoryView;
using _game.Scripts.Ui;
using _game.WyrPackages.EventSystem;
using Ringside.Engine.Ui;
using Ringside.Game.Tests.Foundation;
using static Ringside.Game.Tests.Inventory.InventoryFixture;
using static Ringside.Game.Tests.Inventory.Screens.InventoryScreens;

namespace Ringside.Game.Tests.Inventory.Screens;

public class TotalBoostsTests
{
    private static CharacterMainInfoView Popup => SimpleUiFactory.Get<CharacterMainInfoView>();

    [Fact]
    public void The_popup_sums_the_income_and_each_perk_of_the_worn_gear_in_the_order_first_met()
    {
        using var host = ShippedGame.Start(Veteran);
        Slots.Drop(Add("helmet_royal_crown"));
        Slots.Drop(Add("gloves_golden_champion"));
        Slots.Drop(Add("shoes_golden_steps"));
        var heard = Listen(EventId.inventory_total_boosts_inspected);
        host.Open();

        host.Tap(Screen.m_characterMainInfoButtonController.m_button);
        host.Run(0.4f);

        Assert.Equal("+36% Total Income", Popup.m_totalPerkText.Text);
        // Three worn pieces give six lines, one perk to a line, and the last line ends in a line
        // break too.
        Assert.Equal(
            "MaxHealth +8%\nDamageReduce +5%\nDamage +8%\nCriticChange +4%\nDodge +8%\nDexterity +4%\n",
            Popup.m_perkLineText.Text
        );
        Assert.Equal(["inventory_total_boosts_inspected"], heard);
        host.Tap(Popup.m_bgButton);
        host.Run(0.4f);
        Assert.False(Popup.IsShown);
    }

    /// <summary>
    /// The rounds build on each other, since nothing is taken off between them: no item, then one,
    /// then three. That is why the window has to be taller each time.
    /// </summary>
    [Fact]
    public void The_window_is_as_tall_as_its_lines_and_leaves_out_the_well_without_perks()
    {
        using var host = ShippedGame.Start(Veteran);
        // The window sits three levels above the perk text, so a change to the nesting in the
        // scene breaks this cast or measures the wrong box.
        var window = (RectTransform)Popup.m_perkLineText.Transform.Parent!.Parent!.Parent!;
        var heights = new List<float>();
        foreach (
            var worn in (string[][])
                [
                    [],
                    ["helmet_royal_crown"],
                    ["gloves_golden_champion", "shoes_golden_steps"],
                ]
        )
        {
            foreach (var id in worn)
                Slots.Drop(Add(id));
            Screen.m_characterMainInfoButtonController.OnClick();
            host.Run(0.4f);

            var lines = (RectTransform)Popup.m_perkLineText.Transform;
            Assert.Equal(worn.Length > 0, lines.SceneObject.IsActiveInScene);
            Assert.False(Popup.m_perkLineText.Overflows);
            // The lower edge of the text must lie inside the window, which catches a window that
            // has not grown along with its lines.
            Assert.InRange(lines.WorldBounds.Min.Y, window.WorldBounds.Min.Y, window.WorldBounds.Max.Y);
            heights.Add(window.WorldBounds.Height);
            Popup.Hide();
            host.Run(0.4f);
        }
        Assert.InRange(heights[0], 400f, 500f);
        Assert.True(heights[0] < heights[1] && heights[1] < heights[2], string.Join(", ", heights));
    }

    [Fact]
    public void With_nothing_worn_it_shows_no_income_and_no_perks()
    {
        using var host = ShippedGame.Start(Veteran);
        // Empties the slots explicitly, so the result does not depend on what the game puts on at
        // the start.
        foreach (var slot in Slots.GetSlotList())
            slot.UpdateUserItem(null);
        var heard = Listen(EventId.inventory_total_boosts_inspected);

        Screen.m_characterMainInfoButtonController.OnClick();

        Assert.Equal(("+0% Total Income", ""), (Popup.m_totalPerkText.Text, Popup.m_perkLineText.Text));
        Assert.Single(heard);
    }
}
