/*
 * Taps the buttons of the upgrade panel in a headless game and checks what becomes of the level,
 * the cash and the purchase count kept in preferences. The constructor opens the panel before each
 * test. Panel, buttons, upgrades and store are looked up through the game's singletons at each
 * use, so a test sets up its case by changing levels, preferences or balances, and then taps.
 */
using _game.Scripts.Interfaces.Resource;
using _game.Scripts.Manager;
using _game.Scripts.Progression;
using _game.Scripts.Ui;
using Ringside.Engine.Storage;
using Ringside.Game.Tests.Foundation;

namespace Ringside.Game.Tests.Progression;

public sealed class UpgradePanelTests : IDisposable
{
    private readonly HeadlessHost _host = ShippedGame.StartWithVideos();

    /// <summary>
    /// Field initialisers run before this body, so the game has already started when the panel is
    /// looked up. The half second lets the panel open before a test taps it.
    /// </summary>
    public UpgradePanelTests()
    {
        Panel.Show();
        _host.Run(0.5f);
    }

    private static UpgradeCanvasController Panel => SimpleUiFactory.Get<UpgradeCanvasController>();

    private static UpgradeButton Button(UpgradeType type) => Panel.GetButton(type);

    private static Upgrade Upgrade(UpgradeType type) => UpgradeManager.Instance.GetUpgradeByType(type)!;

    private static ResourceManager Store => ResourceManager.Instance;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_balance_that_equals_the_price_buys_and_one_less_does_not()
    {
        var power = Upgrade(UpgradeType.Power);
        var cost = (ulong)power.GetCost();
        // Works because a new game holds no cash: cost - 1 is one short, the 1 added later makes
        // the exact price, and the purchase leaves 0.
        Store.AddResource(cost - 1, ResourceType.Soft, SourceType.Default);
        Assert.True(Button(UpgradeType.Power).m_bgNotEnough.Active);
        _host.Tap(Button(UpgradeType.Power).m_button);
        Assert.Equal(0, power.Level);

        Store.AddResource(1, ResourceType.Soft, SourceType.Default);
        Assert.True(Button(UpgradeType.Power).m_bgEnough.Active);
        _host.Tap(Button(UpgradeType.Power).m_button);
        Assert.Equal((1, 0ul), (power.Level, Store.GetAmount(ResourceType.Soft)));
        // The count is stored under this exact spelling, double r included; any other spelling
        // reads a different entry.
        Assert.Equal(1, Preferences.GetInt("upgrrade_gem_Power"));
    }

    [Fact]
    public void A_balance_beyond_32_bits_still_buys()
    {
        // More than uint.MaxValue (4,294,967,295), so the balance has to stay a 64-bit number from
        // the store to the price check.
        Store.AddResource(5_000_000_000ul, ResourceType.Soft, SourceType.Default);
        _host.Tap(Button(UpgradeType.Income).m_button);
        Assert.Equal(1, Upgrade(UpgradeType.Income).Level);
    }

    [Fact]
    public void At_the_cap_the_button_asks_for_a_win_and_shakes_the_fight_button_instead_of_buying()
    {
        // Past the tutorial that the fight button's reveal starts, which would cover the panel.
        Preferences.SetInt("FightButtonTutorialIndex", 1);
        Upgrade(UpgradeType.Stamina).SetLevel(10);
        // Ample cash, so that the refused purchase below can only be due to the cap.
        Store.AddResource(1_000_000, ResourceType.Soft, SourceType.Default);
        Assert.True(Button(UpgradeType.Stamina).m_capParent.Active);

        _host.Tap(Button(UpgradeType.Stamina).m_button);
        Assert.Equal(10, Upgrade(UpgradeType.Stamina).Level);
        Assert.Equal("Win fight first!", ShippedGame.Toast);
    }

    [Fact]
    public void The_tenth_purchase_pays_a_gem_once_it_has_flown_and_starts_the_count_again()
    {
        // With nine purchases already counted, the tap makes the tenth. The count drops to 0 at
        // once, while the gem is credited only after its flight, hence 0 before the two seconds
        // and 1 after them.
        Preferences.SetInt("upgrrade_gem_Income", 9);
        Store.AddResource(1_000_000, ResourceType.Soft, SourceType.Default);
        _host.Tap(Button(UpgradeType.Income).m_button);
        Assert.Equal(0, Preferences.GetInt("upgrrade_gem_Income"));
        Assert.Equal(0ul, Store.GetAmount(ResourceType.Hard));
        _host.Run(2f);
        Assert.Equal(1ul, Store.GetAmount(ResourceType.Hard));
    }

    [Fact]
    public void A_free_grant_adds_three_levels_without_cash_and_disarms_the_offer()
    {
        Preferences.SetInt("FreeRewarded", 1);
        Upgrade(UpgradeType.Power).SetLevel(2);
        // The flag and the banner state must be in place before InitButtons, which makes the
        // button show the offer.
        Preferences.SetInt(UpgradeButtonModeManager.IS_REWARDED_STRENGTH_PREF, 1);
        UpgradeButtonModeManager.SetBannerState();
        Panel.InitButtons();
        Assert.True(Button(UpgradeType.Power).m_bgRewarded.Active);

        _host.Tap(Button(UpgradeType.Power).m_button);
        // Level 2 plus the three granted makes 5, with no cash ever added. The granted levels also
        // count towards the gem, so that count reads 3.
        Assert.Equal(5, Upgrade(UpgradeType.Power).Level);
        Assert.False(UpgradeButtonModeManager.IsUpgradeRewarded(UpgradeType.Power));
        Assert.Equal(3, Preferences.GetInt("upgrrade_gem_Power"));
    }

    [Fact]
    public void A_running_booster_colours_its_button_and_its_end_restores_the_look_of_the_view()
    {
        var stamina = Button(UpgradeType.Stamina);
        // Read before the offer starts and compared at the end with the offer colour: if the two
        // were the same, the colour checks between would prove nothing.
        var plain = stamina.m_levelText.Color;
        stamina.SetInfiniteOffer(true);
        Assert.True(stamina.m_infiniteOffer!.Active);
        Assert.Equal(stamina.m_offerColor, stamina.m_levelText.Color);
        // A change of balance updates the buttons, and that must not paint over the offer colour
        // while the booster runs.
        Store.AddResource(1_000_000, ResourceType.Soft, SourceType.Default);
        Assert.Equal(stamina.m_offerColor, stamina.m_levelText.Color);

        stamina.SetInfiniteOffer(false);
        Assert.False(stamina.m_infiniteOffer.Active);
        Assert.Equal(stamina.m_levelEnabledColor, stamina.m_levelText.Color);
        Assert.NotEqual(plain, stamina.m_offerColor);
    }
}
