/*
 * Checks the forge card of a blueprint item in the running game: how its recipe tiles are marked,
 * when Forge is enabled, which owned copies a forge consumes, and the reveal that follows. A test
 * starts its own host, adds the blueprint and ingredients through the fixture, hands the blueprint
 * to the forge controller, then forges by tapping the button or by calling OnForge directly.
 * Results are read from the forge view, the owned items, the slots and the recorded events. Two
 * tests overwrite the recipe on the item definition, which has to happen before the controller is
 * initialized.
 */
using _game.InventoryView;
using _game.Scripts.Progression;
using _game.WyrPackages.EventSystem;
using _game.ZorvInventory.Attributes.PrefAttributes;
using Ringside.Content.Inventory;
using Ringside.Game.Tests.Foundation;
using static Ringside.Game.Tests.Inventory.InventoryFixture;
using static Ringside.Game.Tests.Inventory.Screens.InventoryScreens;

namespace Ringside.Game.Tests.Inventory.Screens;

/// <summary>The dragon fist's recipe is two thunder strikes and a viper fang.</summary>
public class ForgeCardTests
{
    private const string Blueprint = "gloves_dragon_fist";
    private const string Thunder = "gloves_thunder_strike";
    private const string Viper = "gloves_viper_fang";

    /// <summary>
    /// Looked up again at each access, so it finds the controller of the host that the current test
    /// has started; using it before ShippedGame.Start would find no such scene.
    /// </summary>
    private static ItemInfoCardForgeViewController Controller => Scene.Find<ItemInfoCardForgeViewController>()!;

    /// <summary>
    /// The recipe unfolds into one tile per copy, in recipe order: thunder, thunder, viper. With
    /// one thunder and one viper owned, the first and third tiles are marked and the second is not,
    /// and that single gap is enough to keep Forge disabled.
    /// </summary>
    [Theory]
    [InlineData(1, 1, new[] { true, false, true }, false)]
    [InlineData(2, 1, new[] { true, true, true }, true)]
    [InlineData(0, 0, new[] { false, false, false }, false)]
    public void A_tile_for_every_copy_asked_marks_those_owned_and_Forge_waits_for_all(
        int thunders,
        int vipers,
        bool[] collected,
        bool enabled
    )
    {
        using var host = ShippedGame.Start();
        var blueprint = Add(Blueprint);
        AddCopies(Thunder, thunders);
        AddCopies(Viper, vipers);

        Controller.Initialize(blueprint);

        // Tiles left inactive are dropped first, so comparing with three flags also fixes the
        // number of tiles in use at three.
        var tiles = Forge.m_forgeItemList.Where(tile => tile.SceneObject.Active).ToList();
        Assert.Equal(collected, tiles.Select(tile => tile.m_collectedView.Active));
        Assert.Equal(enabled, Forge.m_forgeEnabledButtonHolder.Active);
        Assert.Equal(!enabled, Forge.m_forgeDisabledButtonHolder.Active);
        Assert.Equal("Legendary Blueprint", Forge.m_subTitle.Text);
    }

    /// <summary>
    /// Three thunder strikes are owned and the recipe takes two, so exactly one survives and shows
    /// which copies the forge prefers.
    /// </summary>
    [Fact]
    public void Forging_uses_loose_copies_before_worn_ones_and_never_a_blueprint()
    {
        using var host = ShippedGame.Start();
        var blueprint = Add(Blueprint);
        var worn = Add(Thunder);
        var loose = Add(Thunder);
        var spare = Add(Thunder);
        var viper = Add(Viper);
        // The oldest copy is the one put on. A forge that simply took copies in the order they
        // were added would consume it, so its survival proves that loose copies go first.
        Slots.Drop(worn);
        var heard = Listen(EventId.inventory_user_item_forged, EventId.inventory_user_remove_item);

        Controller.Initialize(blueprint);
        host.Run(0.4f);
        host.Tap(Forge.m_forgeButton);
        host.Run(0.4f);

        Assert.True(blueprint.GetPrefAtr<CommonPrefAttribute>().isForged);
        Assert.Equal([blueprint, worn], Owned.GetUserItemDict().Values);
        // The forged event comes before the removals, and the removals follow the recipe's order,
        // one event for each copy rather than one per entry. The blueprint raises no removal
        // because it stays owned and only has its isForged flag set.
        Assert.Equal(
            [
                $"inventory_user_item_forged {Blueprint}",
                $"inventory_user_remove_item {Thunder}",
                $"inventory_user_remove_item {Thunder}",
                $"inventory_user_remove_item {Viper}",
            ],
            heard
        );
        Assert.False(Forge.IsShown);
        Assert.DoesNotContain(loose, Owned.GetUserItemDict().Values);
        Assert.DoesNotContain(spare, Owned.GetUserItemDict().Values);
        Assert.DoesNotContain(viper, Owned.GetUserItemDict().Values);
    }

    /// <summary>
    /// Just two thunder strikes are owned here, so the worn one cannot be spared. Its slot must end
    /// up empty, or it would still hold an item that is no longer owned.
    /// </summary>
    [Fact]
    public void A_worn_copy_that_is_needed_is_taken_off_before_it_goes()
    {
        using var host = ShippedGame.Start();
        var blueprint = Add(Blueprint);
        var worn = Add(Thunder);
        Add(Thunder);
        Add(Viper);
        Slots.Drop(worn);

        Controller.Initialize(blueprint);
        Controller.OnForge();

        Assert.Null(Slots.GetSlot("glove")!.GetUserItem());
        Assert.Equal([blueprint], Owned.GetUserItemDict().Values);
    }

    /// <summary>
    /// Two unforged copies are owned and the recipe asks for one, yet neither counts as an
    /// ingredient, so Forge stays disabled.
    /// </summary>
    [Fact]
    public void A_recipe_that_names_its_own_blueprint_counts_no_unforged_copy_and_consumes_none()
    {
        using var host = ShippedGame.Start();
        var recipe = Factory
            .IM!.GetItem(Blueprint)!
            .GetAtr<_game.ZorvInventory.Attributes.ItemAttributes.ForgeAttribute>()!;
        // Overwrites the recipe on the shared definition rather than on one owned copy, and does
        // so before Initialize fills the card from it.
        recipe.ItemDefinitionList = [new() { id = Blueprint, amount = 1 }];
        var blueprint = Add(Blueprint);
        var other = Add(Blueprint);

        Controller.Initialize(blueprint);
        Assert.False(Forge.m_forgeEnabledButtonHolder.Active);
        // Calls the handler although the button is disabled, which shows that the forge itself
        // refuses and does not rely on the button being out of reach.
        Controller.OnForge();

        Assert.Equal([blueprint, other], Owned.GetUserItemDict().Values);
    }

    /// <summary>
    /// The first entry asks for as many copies as there are tiles and uses them up, so the viper
    /// entry finds none left and logs. The last entry asks for zero copies, needs no tile and must
    /// log nothing, which is why exactly one message is expected.
    /// </summary>
    [Fact]
    public void Too_few_tiles_log_the_entry_that_finds_none_and_still_gate_Forge()
    {
        using var host = ShippedGame.Start();
        var recipe = Factory
            .IM!.GetItem(Blueprint)!
            .GetAtr<_game.ZorvInventory.Attributes.ItemAttributes.ForgeAttribute>()!;
        var tiles = Forge.m_forgeItemList.Count;
        recipe.ItemDefinitionList =
        [
            new() { id = Thunder, amount = tiles },
            new() { id = Viper, amount = 1 },
            new() { id = Viper, amount = 0 },
        ];
        AddCopies(Thunder, tiles);
        Add(Viper);

        Controller.Initialize(Add(Blueprint));

        Assert.All(Forge.m_forgeItemList, tile => Assert.True(tile.SceneObject.Active));
        // All that the recipe asks for is owned, so an ingredient without a tile does not hold
        // Forge back.
        Assert.True(Forge.m_forgeEnabledButtonHolder.Active);
        Assert.Single(host.Logged, entry => entry.Message.Contains("No View Available add more views to container"));
    }

    [Fact]
    public void Forge_shows_off_the_item_until_a_tap_ends_the_show_and_another_closes_it()
    {
        using var host = ShippedGame.Start(Veteran);
        var blueprint = Add(Blueprint);
        AddCopies(Thunder, 2);
        Add(Viper);
        host.Open();
        var reveal = Scene.Find<ForgeReveal>()!;

        Controller.Initialize(blueprint);
        host.Run(0.4f);
        host.Tap(Forge.m_forgeButton);
        // Kept short so that the reveal is still playing when it is inspected.
        host.Run(0.2f);

        Assert.True(reveal.IsPlaying);
        Assert.Same(blueprint, reveal.Shown);
        Assert.Equal(GearViewDatabaseSo.Instance.GetGearSoData(Blueprint)!.GearIcon, reveal.Card.m_gearImage.Sprite);
        Assert.Equal(
            ("Legendary", "Dragon Fist", "+12% Income"),
            (reveal.Card.m_gearNameText.Text, reveal.Name.Text, reveal.Income.Text)
        );
        Assert.False(reveal.Prompt.Active);
        Assert.False(host.CanTap(Screen.m_exitButton));

        // The first tap only cuts the animation short: playing ends, showing goes on and the
        // prompt appears. The card must land on its full scale instead of freezing partway. Only
        // the second tap closes the reveal and makes the exit button reachable again.
        host.Tap(reveal.TapArea);
        Assert.False(reveal.IsPlaying);
        Assert.True(reveal.IsShowing && reveal.Prompt.Active);
        Assert.Equal(Vector3.One, reveal.CardHolder.LocalScale);

        host.Tap(reveal.TapArea);
        host.Run(0.4f);
        Assert.False(reveal.IsShowing);
        Assert.True(host.CanTap(Screen.m_exitButton));
    }

    /// <summary>
    /// Setting the flag directly skips the card, so the reveal must depend on the forge made there
    /// and not on the flag changing.
    /// </summary>
    [Fact]
    public void A_blueprint_forged_other_than_from_its_card_is_not_shown_off()
    {
        using var host = ShippedGame.Start();
        var blueprint = Add(Blueprint);

        blueprint.GetPrefAtr<CommonPrefAttribute>().SetForge(true);
        host.Run(0.2f);

        Assert.False(Scene.Find<ForgeReveal>()!.IsShowing);
    }

    private static void AddCopies(string id, int count)
    {
        for (var i = 0; i < count; i++)
            Add(id);
    }
}
