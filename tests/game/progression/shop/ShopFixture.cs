/*
 * Starts the shipped game with a scripted ad SDK and brings it to the point where the shop can be
 * used, then offers the steps a player takes in it. The constructor must finish its sequence of
 * start, SDK report, completed flows, gems and waiting before a test acts. After Open, Buy finds
 * an offer through PriceOf and ViewOf, which scroll the list, and taps its price. The static
 * members read the running game's singletons, so they make sense only while a fixture is alive.
 */
using _game.Scripts.Fight;
using _game.Scripts.Interfaces.Resource;
using _game.Scripts.Manager;
using _game.Scripts.Progression;
using _game.Scripts.Shop;
using _game.Scripts.Ui;
using CommonPackageFiles.Scripts.Utility;
using PellamGames.Advertisements;
using Ringside.Engine.Assets;
using Ringside.Engine.Json;
using Ringside.Engine.Ui;
using Ringside.Game.Tests.Foundation;

namespace Ringside.Game.Tests.Progression.Shop;

/// <summary>The shipped game with its ads, a few gems, and the shop's onboarding behind the player.</summary>
internal sealed class ShopFixture : IDisposable
{
    /// <summary>
    /// Passing in the disk and clock lets a test keep hold of them, for instance to start a second
    /// fixture on the same saved data.
    /// </summary>
    public ShopFixture(
        ulong gems = 200,
        bool isShopFlowCompleted = true,
        MemoryDisk? disk = null,
        SteppedClock? clock = null,
        ShopSerializable? remoteShop = null
    )
    {
        Clock = clock ?? new();
        var options = new HostOptions
        {
            FrameSeconds = 0.1f,
            WallClock = Clock,
            Disk = disk ?? new(),
        };
        Host = ShippedGame.Start(
            () =>
            {
                // Set inside the start callback, so that the remote shop is in place before the
                // game reads its configuration.
                if (remoteShop is not null)
                    ShippedGame.SetRemote(RemoteKey.SHOP_JSON, RecordJson.Write(remoteShop));
            },
            options,
            new Asset<IMediationSdk>("ads", () => Sdk)
        );
        Sdk.ReportInitialized();
        CompleteFlow(FlowId.FirstFightEnd);
        if (isShopFlowCompleted)
            CompleteFlow(FlowId.Shop);
        Store.AddResource(gems, ResourceType.Hard, SourceType.Default);
        // The ad manager loads its first rewarded video a moment after the SDK's start; until then every ad
        // button only says that no ad is ready.
        Host.Run(GameWithAds.StartUpSeconds);
    }

    public HeadlessHost Host { get; }

    public ScriptedMediation Sdk { get; } = new();

    public SteppedClock Clock { get; }

    public static ShopCanvasController Screen => SimpleUiFactory.Get<ShopCanvasController>();

    public static ResourceManager Store => ResourceManager.Instance;

    public static ScrollList List => Screen.m_scroller;

    public static ulong Gems => Store.GetAmount(ResourceType.Hard);

    /// <summary>
    /// Put at the front, so a search by id from the start of the list meets the finished step
    /// before the game's own.
    /// </summary>
    public static void CompleteFlow(FlowId id) => FlowManager.Instance._flowSteps.Insert(0, new DoneStep(id));

    public void Open()
    {
        ShopManager.Instance.OpenShop();
        Host.Run(0.5f);
    }

    /// <summary>Leaves the bags that a purchase opened, as the player does with the close button.</summary>
    public void LeaveBags()
    {
        // The bag screen opens some time after the purchase, and its exit button cannot be tapped
        // before then.
        Host.RunUntil(() => BoxUnlockController.Instance.IsInitialized);
        Host.Run(0.5f);
        Host.Tap(SimpleUiFactory.Get<BoxUnlockView>().m_exitButton);
        Host.Run(0.5f);
    }

    /// <summary>Scrolls until the offer is in view, and returns the first view that shows it.</summary>
    public ShopElementView ViewOf(string offerId)
    {
        // Bags opened by an earlier purchase lie over the shop and would keep its buttons from
        // being tapped.
        if (BoxUnlockController.Instance.IsInitialized)
            LeaveBags();
        // Starts at the top and moves 200 units at a time: a scroll size of 400 visits 0, 200 and
        // 400. The extra 1 keeps the last step from being lost to rounding, and a list too short
        // to scroll still gets one look.
        for (var position = 0f; position <= List.ScrollSize + 1f; position += 200f)
        {
            List.ScrollPosition = position;
            Host.Run(0.2f);
            // An active cell may still be partly out of view, so a match also needs a price that
            // can be tapped at this position.
            var view = List
                .ActiveCells.SelectMany(cell => cell.SceneObject.GetAllInChildren<ShopElementView>())
                .FirstOrDefault(each => each.OfferID == offerId && Host.CanTap(each.m_costButtonView));
            if (view is not null)
                return view;
        }
        throw new InvalidOperationException($"The shop shows no offer \"{offerId}\".");
    }

    /// <summary>
    /// Single throws when the offer shows no price or several, so a test never taps an arbitrary
    /// one.
    /// </summary>
    public PurchaseButtonView PriceOf(string offerId) =>
        ViewOf(offerId).m_costButtonView.SceneObject.GetAllInChildren<PurchaseButtonView>().Single();

    public void Buy(string offerId)
    {
        var price = PriceOf(offerId);
        // A price that is not in gems must be a rewarded ad; any other view fails on the cast.
        Host.Tap(price is HardCurrencyButtonView gems ? gems.m_button : ((RewardedButtonView)price).m_button);
        Host.Run(0.1f);
    }

    public void Dispose() => Host.Dispose();

    /// <summary>
    /// Counts as completed from its construction on and has nothing to set up, so it stands in for
    /// onboarding the player has already been through.
    /// </summary>
    private sealed class DoneStep : FlowStep
    {
        public DoneStep(FlowId id)
        {
            FlowId = id;
            SetFlowCompleted();
        }

        public override FlowId FlowId { get; }

        public override void InitFlow() { }

        public override bool CheckFlow() => true;
    }
}
