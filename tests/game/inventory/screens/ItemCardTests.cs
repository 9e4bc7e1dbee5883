/*
 * Checks the item card: its income and perk lines, the height of its window, and which of its
 * buttons are offered or locked. The tests fill the card by calling Card.Show on an item from the
 * fixture, without opening the inventory, and read the texts and objects of CardView. Anything
 * that the card depends on, such as profit data, item level, worn state or a completed onboarding
 * step, is set before the Show call that is to reflect it.
 */
using _game.Scripts.Fight;
using _game.WyrPackages.EventSystem;
using _game.ZorvInventory.Attributes.PrefAttributes;
using Ringside.Game.Tests.Foundation;
using static Ringside.Game.Tests.Inventory.InventoryFixture;
using static Ringside.Game.Tests.Inventory.Screens.InventoryScreens;

namespace Ringside.Game.Tests.Inventory.Screens;

public class ItemCardTests
{
    /// <summary>
    /// The percentage is cut down, not rounded: 1.9 gives 1 where rounding would give 2, and 0.6
    /// gives 0, which shows the starter text instead of "+0%".
    /// </summary>
    [Theory]
    [InlineData(0.6f, "Starter item has no effect.")]
    [InlineData(1.9f, "+1% Income")]
    [InlineData(2f, "+2% Income")]
    public void The_income_line_shows_whole_percents_and_none_for_a_starter_item(float profit, string line)
    {
        using var host = ShippedGame.Start();
        // Changes the base profit for the whole common rarity, so it must be done before Show
        // computes the line.
        Factory.UpgradeData.GetProfitData("common")!.baseValue = profit;
        Card.Show(Add("gloves_leather_mitts"), buttonGroup: true, onRefresh: null, showAgain: true);

        Assert.Equal(line, CardView.m_attributeText.Text);
        Assert.Equal(
            ("Gear", "Common", "1"),
            (CardView.m_titleText.Text, CardView.m_rarityText.Text, CardView.m_levelText.Text)
        );
    }

    [Theory]
    [InlineData("gloves_titan_crusher", true, new[] { "Damage increased 14%", "Critic Change increased 8%" })]
    [InlineData("gloves_titan_crusher", false, new[] { "Damage increased 14%", "Critic Change increased 8%" })]
    [InlineData("gloves_red_bomber", true, new string[0])]
    public void Each_perk_has_a_line_and_the_window_grows_with_them(string id, bool buttons, string[] lines)
    {
        using var host = ShippedGame.Start();
        Card.Show(Add(id), buttonGroup: buttons, onRefresh: null, showAgain: true);

        var shown = CardView.m_perkTextList.Where(text => text.SceneObject.Active).Select(text => text.Text);
        Assert.Equal(lines, shown);
        // Each perk line adds one line height, and a card without its button row is 120 shorter.
        // Two perks without buttons therefore give the base height plus two line heights minus
        // 120.
        var height = CardView.m_windowBaseHeight + CardView.m_perkTextHeight * lines.Length - (buttons ? 0 : 120);
        Assert.Equal(height, CardView.m_window.SizeDelta.Y);
        Assert.Equal(buttons, CardView.m_buttonHolder.Active);
    }

    [Fact]
    public void A_worn_item_offers_Remove_which_empties_its_slot_and_closes_the_card()
    {
        using var host = ShippedGame.Start();
        Complete(FlowId.BagOpen);
        var item = Add("gloves_red_bomber");
        Slots.Drop(item);
        var heard = Listen(EventId.inventory_user_item_unequipped);
        Card.Show(item, buttonGroup: true, onRefresh: null, showAgain: true);
        host.Run(0.4f);

        Assert.False(Parent(CardView.m_wearButton).Active);
        host.Tap(CardView.m_removeButton);
        host.Run(0.4f);

        Assert.Null(Slots.GetSlot("glove")!.GetUserItem());
        Assert.False(Card.IsShown);
        Assert.Equal(["inventory_user_item_unequipped gloves_red_bomber"], heard);
    }

    /// <summary>
    /// Level 20 is the top, so 19 is the last level at which an upgrade is still offered.
    /// </summary>
    [Theory]
    [InlineData(19, true)]
    [InlineData(20, false)]
    public void Upgrade_is_offered_below_the_top_level(int level, bool offered)
    {
        using var host = ShippedGame.Start();
        Complete(FlowId.BagOpen);
        var item = Add("gloves_red_bomber");
        item.GetPrefAtr<UpgradePrefAttribute>().SetLevel(level);
        Card.Show(item, buttonGroup: true, onRefresh: null, showAgain: true);

        Assert.Equal(offered, Parent(CardView.m_upgradeButton).Active);
    }

    /// <summary>
    /// The lock needs both conditions, an unfinished bag step and a card with buttons; with either
    /// one missing, the card can be closed as usual.
    /// </summary>
    [Theory]
    [InlineData(false, true, true)]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    public void Only_a_card_with_buttons_during_the_first_bag_is_left_by_Wear_alone(
        bool bagOpened,
        bool buttons,
        bool locked
    )
    {
        using var host = ShippedGame.Start();
        if (bagOpened)
            Complete(FlowId.BagOpen);
        var item = Add("gloves_red_bomber");

        // Once locked, every later fill decides again, also one without buttons.
        Card.Show(item, buttonGroup: true, onRefresh: null, showAgain: true);
        // The second fill is the one under test. In the case without buttons the first call has
        // locked the card, so this call has to undo the lock and not merely leave it unset.
        Card.Show(item, buttons, onRefresh: null, showAgain: false);
        host.Run(0.4f);

        // The two ways out are locked differently: the close button is hidden, while the
        // background stays in place and stops reacting.
        Assert.Equal(!locked, CardView.m_closeButton.SceneObject.Active);
        Assert.Equal(!locked, CardView.m_backgroundCloseButton.Button.Interactable);
        if (!locked)
        {
            host.Tap(CardView.m_backgroundCloseButton);
            host.Run(0.4f);
            Assert.False(Card.IsShown);
        }
    }

    /// <summary>
    /// The card shows and hides an action button through the object that holds it, so the parent's
    /// state is what tells whether the action is offered.
    /// </summary>
    private static SceneObject Parent(_game.WyrPackages.com.zorvane.customcomponents.ZorvButton button) =>
        button.Transform.Parent!.SceneObject;
}
