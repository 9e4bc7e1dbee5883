/*
 * Runs whole purchases through the shop screen, from the tap on a price button to the change in
 * the store, the list and the saved state. Each test builds its own ShopFixture with the gems,
 * disk, clock or remote document it needs, opens the shop, buys by offer id and steps the host so
 * that animations and ads can move on. Gems, Store, List and Screen come from the fixture through
 * the static import. The fixture is disposed at the end of its scope, which matters most where one
 * test starts the game several times.
 */
using _game.Scripts.Fight;
using _game.Scripts.Interfaces.Resource;
using _game.Scripts.Shop;
using _game.Scripts.Utility;
using _game.WyrPackages.EventSystem;
using Ringside.Content.Shop;
using Ringside.Game.Tests.Foundation;
using static Ringside.Game.Tests.Progression.Shop.ShopFixture;

namespace Ringside.Game.Tests.Progression.Shop;

public sealed class ShopPurchaseTests
{
    [Fact]
    public void Opening_pauses_training_and_closing_resumes_it_with_the_bus_and_analytics_told()
    {
        using var shop = new ShopFixture();
        var closed = 0;
        // The listener is added before the shop opens, so a shop_closed event sent too early would
        // also be counted and break the expected total of one.
        EventSystemManager.ListenEvent(EventId.shop_closed, _ => closed++);
        shop.Open();
        Assert.True(MatchManager.Instance.IsTrainingPaused());
        Assert.True(Screen.IsShown);
        Assert.NotEmpty(List.ActiveCells);

        shop.Host.Tap(Screen.m_closeButton);
        shop.Host.Run(0.5f);
        Assert.False(Screen.IsShown);
        Assert.False(MatchManager.Instance.IsTrainingPaused());
        Assert.Equal(1, closed);
        Assert.Equal(["shop_button_pressed 0"], ShippedGame.Events("shop_button"));
    }

    [Fact]
    public void Gems_buy_an_offer_whose_own_cell_then_leaves_and_the_list_starts_again_at_the_top()
    {
        using var shop = new ShopFixture(gems: 200);
        shop.Open();
        shop.Buy("giant_bag_deal");

        // The deal costs 80 gems, so 200 leaves 120. The two small bags below cost 30 each and
        // bring that down to 60.
        Assert.Equal(120ul, Gems);
        Assert.Equal(1ul, Store.GetAmount("giant_bag"));
        Assert.Equal(0f, List.ScrollPosition);
        Assert.DoesNotContain(
            ShopManager.Instance.ShopElementDataList,
            model => model is ShopPurchaseData { Element.OfferID: "giant_bag_deal" }
        );
        // A bought offer leaves a saved value under a key made from its id and cost type, and an
        // empty default makes a missing entry visible.
        var key = OfferTimerController.GetOfferPrefKey("giant_bag_deal", CostType.HardCurrency);
        Assert.NotEqual("", ZorvPrefAdapter.Instance.GetString(key, ""));

        // A bag in a row can be bought again and again.
        shop.Buy("small_bag");
        shop.Buy("small_bag");
        Assert.Equal(60ul, Gems);
        Assert.Equal(2ul, Store.GetAmount("small_bag"));
    }

    [Fact]
    public void A_price_of_all_the_gems_is_paid_and_then_every_dearer_button_looks_and_acts_insufficient()
    {
        // Exactly the price of the deal, so the purchase must accept a balance equal to the cost
        // and end at zero.
        using var shop = new ShopFixture(gems: 80);
        shop.Open();
        shop.Buy("giant_bag_deal");
        Assert.Equal(0ul, Gems);

        var price = (HardCurrencyButtonView)shop.PriceOf("small_bag");
        Assert.True(price.m_insufficientButtonObject.Active);
        Assert.False(price.m_activeButtonObject.Active);
        // The button is tapped directly while it looks insufficient, to show that the press itself
        // is refused and not just drawn differently.
        shop.Host.Tap(price.m_button);
        shop.Host.Run(0.2f);
        Assert.Equal(0ul, Store.GetAmount("small_bag"));

        // Any change of the store looks at the buttons again.
        Store.AddResource(30, ResourceType.Hard, SourceType.Default);
        Assert.True(price.m_activeButtonObject.Active);
    }

    [Fact]
    public void A_bundle_grants_its_items_from_the_last_and_plays_its_gems_before_its_bags()
    {
        using var shop = new ShopFixture(gems: 150);
        List<string> granted = [];
        // The amount is the difference between the new and the previous balance, so each entry
        // shows what was granted and not the total held.
        Store.OnResourceAdded += data => granted.Add($"{data.ResourceType} {data.CurrentAmount - data.PreviousAmount}");
        shop.Open();
        shop.Buy("champion_bundle");

        // The bundle costs all 150 gems and gives 40 back, which is why the balance equals the
        // gems granted. Paying the price does not raise OnResourceAdded, so the spending leaves no
        // entry here.
        Assert.Equal(["hard 40", "small_bag 2", "giant_bag 1"], granted);
        Assert.Equal(40ul, Gems);
        var queue = ShopPurchaseAnimationController.Instance;
        Assert.True(queue.IsPlaying);
        // Three grants make two animations: the gems have their own, and both kinds of bag share
        // one that follows it.
        Assert.Equal(
            [typeof(HardCurrencyAnimation), typeof(BagAnimation)],
            queue.AnimationList.Select(each => each.GetType())
        );
        // The bags are left first so that the queue can run to its end; the wait gives it up to
        // ten seconds.
        shop.LeaveBags();
        shop.Host.RunUntil(() => !queue.IsPlaying, 10f);
    }

    [Fact]
    public void A_finished_ad_grants_the_offer_and_starts_its_cooldown_while_a_skipped_one_changes_nothing()
    {
        using var shop = new ShopFixture(gems: 0);
        shop.Open();
        shop.Buy("free_gems");
        Assert.Equal(1, shop.Sdk.Rewarded.Shows);
        // Closing the ad without finishing it must give no gems and start no cooldown, so the same
        // button can be pressed again.
        shop.Sdk.Rewarded.Close();
        shop.Host.Run(0.2f);
        Assert.Equal(0ul, Gems);
        Assert.True(((RewardedButtonView)shop.PriceOf("free_gems")).m_activeButtonObject.Active);

        shop.Buy("free_gems");
        shop.Sdk.FinishRewarded();
        shop.Host.Run(0.2f);
        Assert.Equal(10ul, Gems);
        var price = (RewardedButtonView)shop.PriceOf("free_gems");
        Assert.True(price.m_timedButtonObject.Active);
        // The cooldown is an hour. Depending on how the first fraction of a second is rounded, the
        // text is the full hour, with its trailing space, or 59 minutes and fifty-odd seconds.
        Assert.Matches("^(1h |59m 5[0-9]s)$", price.m_timerText.Text);

        // A press on a cooling button does nothing; its neighbour is still free.
        var shows = shop.Sdk.Rewarded.Shows;
        shop.Host.Tap(price.m_button);
        shop.Host.Run(0.2f);
        Assert.Equal(shows, shop.Sdk.Rewarded.Shows);
        Assert.True(((RewardedButtonView)shop.PriceOf("free_small_bag")).m_activeButtonObject.Active);
    }

    [Fact]
    public void A_cooldown_survives_a_restart_and_ends_on_time()
    {
        // The disk and the clock outlive the fixtures, so each new ShopFixture acts as a restart
        // that finds the saved cooldown and the time that has passed.
        var disk = new MemoryDisk();
        var clock = new SteppedClock();
        using (var shop = new ShopFixture(gems: 0, disk: disk, clock: clock))
        {
            shop.Open();
            shop.Buy("free_small_bag");
            shop.Sdk.FinishRewarded();
            shop.Host.Run(1.5f);
            Assert.Equal(1ul, Store.GetAmount("small_bag"));
        }

        // After three and a half hours a little under 30 minutes remain, so the cooldown lasts
        // about four hours. The 31 minutes added later carry the clock past its end.
        clock.Advance(TimeSpan.FromHours(3.5));
        using (var shop = new ShopFixture(gems: 0, disk: disk, clock: clock))
        {
            shop.Open();
            var price = (RewardedButtonView)shop.PriceOf("free_small_bag");
            Assert.True(price.m_timedButtonObject.Active);
            Assert.StartsWith("29m ", price.m_timerText.Text);
        }

        clock.Advance(TimeSpan.FromMinutes(31));
        using (var shop = new ShopFixture(gems: 0, disk: disk, clock: clock))
        {
            shop.Open();
            Assert.True(((RewardedButtonView)shop.PriceOf("free_small_bag")).m_activeButtonObject.Active);
        }
    }

    [Fact]
    public void A_new_player_sees_the_free_offers_from_the_second_frame_and_others_the_top()
    {
        using var shop = new ShopFixture(isShopFlowCompleted: false);
        // OpenShop is called directly so that the position can be read before the host has run a
        // frame; the scroll to the free offers comes after that.
        ShopManager.Instance.OpenShop();
        Assert.Equal(0f, List.ScrollPosition);
        shop.Host.Run(0.3f);
        var headers =
            ShopCells.HeaderHeight * 2f + ShopCells.BundleHeight + ShopCells.OfferHeight + ShopCells.RowHeight;
        // The target is the height of the two headers, bundle, offer and row above the free
        // offers, plus five gaps. It is capped at ScrollSize, because the list cannot scroll past
        // its end.
        Assert.Equal(Math.Min(headers + 5f * List.Spacing, List.ScrollSize), List.ScrollPosition, 0.01f);
        Assert.True(List.ScrollPosition > 0f);

        Screen.Hide();
        shop.Host.Run(0.5f);
        // With the shop flow completed the player no longer counts as new, so the next opening
        // stays at the top.
        CompleteFlow(FlowId.Shop);
        shop.Open();
        Assert.Equal(0f, List.ScrollPosition);
    }

    [Fact]
    public void A_remote_shop_replaces_the_shipped_one_and_a_bought_id_leaves_all_its_own_cells_but_not_its_rows()
    {
        // The id bag appears three times: as a single offer, as a bundle in the same category, and
        // in a row of another category.
        var document = new ShopSerializable(
            [ShopListTests.Category("single", 1, true), ShopListTests.Category("row", 2, false)],
            [
                ShopListTests.Offer("bag", "single", 1),
                ShopListTests.Offer("gems", "single", 1),
                ShopListTests.Offer("bag", "single", 2),
                ShopListTests.Offer("bag", "row", 1),
            ]
        );
        using var shop = new ShopFixture(gems: 100, remoteShop: document);
        shop.Open();
        shop.Buy("bag");

        // The offer costs 10 gems and holds one item of 5, so 100 becomes 95. A result of 100
        // would mean that the bundle with two items had been bought instead.
        Assert.Equal(95ul, Gems);
        var models = ShopManager.Instance.ShopElementDataList;
        Assert.Equal(
            ["header", "gems", "row bag"],
            models.Select(model =>
                model switch
                {
                    ShopPurchaseData single => single.Element.OfferID,
                    ShopPurchaseGroupData row => $"row {row.ElementList[0].OfferID}",
                    _ => "header",
                }
            )
        );
    }

    [Fact]
    public void The_list_keeps_only_the_cells_in_view_and_fills_recycled_ones_anew()
    {
        var offers = Enumerable.Range(0, 40).Select(i => ShopListTests.Offer($"gems{i}", "gems", 1));
        var document = new ShopSerializable([ShopListTests.Category("gems", 1, true)], offers);
        using var shop = new ShopFixture(remoteShop: document);
        shop.Open();
        // Forty offers are far more than fit on the screen, so a small count proves that cells are
        // made for the visible part and not for the whole list.
        var inView = List.ActiveCells.Count;
        Assert.InRange(inView, 3, 8);

        List.ScrollPosition = List.ScrollSize;
        shop.Host.Run(0.3f);
        // Inactive cells are counted too, since recycled ones wait there. Scrolling to the end may
        // add at most three to the first count.
        var cells = List.SceneObject.GetAllInChildren<ShopElementController>(includeInactive: true);
        Assert.InRange(cells.Count, inView, inView + 3);
        // The last cell must carry the last offer's id; a recycled cell that was not filled again
        // would still show an earlier one.
        var last = List.ActiveCells[^1].SceneObject.Require<ShopElementView>();
        Assert.Equal("gems39", last.OfferID);
    }
}
