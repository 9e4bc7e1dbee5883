/*
 * Builds the panel of upgrade cards, boosters and two side buttons, and returns the controller
 * that drives them. Build lays out the rows from the bottom up and calls AddBooster and AddUpgrade
 * once for each entry. Those helpers create the widgets, set which parts start hidden, and attach
 * a view holding references to them. The views are then collected into the panel's controller,
 * which is added last because it needs them all.
 */
using _game.Scripts.Progression;
using _game.Scripts.Shop;
using _game.Scripts.Ui.IdSystem;
using _game.WyrPackages.com.zorvane.customcomponents;
using Ringside.Content.Inventory;
using Ringside.Content.Kit;
using Ringside.Content.Theme;
using Ringside.Content.Widgets;
using Ringside.Engine.Rendering;
using Ringside.Engine.Ui;

namespace Ringside.Content.Screens;

/// <summary>The training screen's three upgrades along the bottom, with the boosters above them.</summary>
public static class UpgradePanelScreen
{
    private const float CardWidth = 318f;
    /// <summary>
    /// Also sets the height of what lies above: the row of cards ends at 12 + 330 + 72 = 414 from
    /// the bottom, the boosters start at 418 and the side buttons at 434. Changing it moves them
    /// together.
    /// </summary>
    private const float CardHeight = 330f;

    public static UpgradeCanvasController Build()
    {
        var screen = Elements.NewScreen("UpgradePanel");
        var room = screen.AddRoomAboveBanner();

        var boosters = room.AddBox(At.AcrossBottom(160f).Up(CardHeight + 88f), "Boosters");
        // The boosters stand 250 apart and are 190 wide, so 60 stays free between them. Only the
        // first one's ring is kept, for the panel's controller; the other two are discarded and
        // stay hidden.
        var area = boosters.Add(
            new BoosterAreaController
            {
                m_autoPunchView = AddBooster(boosters, -250f, Icons.Glove, "AUTO", out var autoPunchDial),
                m_doubleIncomeView = AddBooster(boosters, 0f, Icons.Income, "x2 CASH", out _),
                m_infiniteStaminaView = AddBooster(boosters, 250f, Icons.Stamina, "NO TIRE", out _),
            }
        );

        // The row is 72 taller than a card, which is the room for the gem bar beneath each. Three
        // cards and two gaps take 3 × 318 + 2 × 22 = 998 across.
        var row = room.AddRow(At.AcrossBottom(CardHeight + 72f).Up(12f), spacing: 22f);
        UpgradeButton[] buttons =
        [
            AddUpgrade(row, UpgradeType.Power, "POWER", Icons.Power, Palette.Red),
            AddUpgrade(row, UpgradeType.Stamina, "STAMINA", Icons.Stamina, Palette.Blue),
            AddUpgrade(row, UpgradeType.Income, "INCOME", Icons.Income, Palette.Gold),
        ];

        var inventory = room.AddButton(
            At.BottomLeft(132f, 132f).Right(30f).Up(CardHeight + 104f),
            Sprites.BlueButton,
            icon: Icons.Glove
        );
        inventory.Root.SceneObject.Name = "Inventory";
        // The standard face is switched off because InventoryButton puts its own content inside
        // the same root, and the two would otherwise show together.
        inventory.Face.SceneObject.Active = false;
        InventoryButton.AddInside(inventory.Root);
        var shop = room.AddButton(
            At.BottomRight(132f, 132f).Left(30f).Up(CardHeight + 104f),
            Sprites.YellowButton,
            icon: Icons.Gem
        );
        shop.Root.SceneObject.Name = "Shop";
        shop.Root.Add(new ShopButtonController { m_shopButton = shop.Button });
        shop.Root.Add(new UiObject { _uiObjectId = UiObjectId.ShopButton });

        return screen.Add(
            new UpgradeCanvasController
            {
                m_buttons = buttons,
                m_autoPunchImage = autoPunchDial,
                m_boosterAreaController = area,
                m_inventoryButton = inventory.Root.SceneObject,
                m_shopButton = shop.Root.SceneObject,
            }
        );
    }

    /// <summary>
    /// Builds one booster, with x as its offset from the middle of the area. The ring comes back
    /// through dial, since it belongs to the panel's controller and not to the BoostView.
    /// </summary>
    private static BoostView AddBooster(RectTransform area, float x, Sprite icon, string name, out ZorvImage dial)
    {
        var root = area.AddBox(At.Size(190f, 160f).Right(x), name);
        var button = root.AddButton(At.Top(126f, 126f), Sprites.PurpleButton, icon: icon);
        // The auto-punch booster's ring, which empties as its time runs out.
        dial = button.Root.AddImage(At.Fill(-32f), Sprites.Ring, Palette.Gold);
        (dial.Type, dial.FillMethod, dial.FillOrigin) = (ImageType.Filled, FillMethod.Radial360, FillOrigin.Top);
        // Moved to the first place among the button's children, so that it draws behind the face.
        // It reaches 32 beyond each side, 126 + 64 = 190 across, and so shows as a rim round the
        // button.
        dial.RectTransform.SiblingIndex = 0;
        dial.SceneObject.Active = false;
        button.Root.AddIcon(At.TopLeft(50f, 50f).Up(10f).Left(12f), Icons.Video);
        button.CoverUntilAdReady();
        var extension = root.AddBadge(At.Bottom(160f, 52f), "", Palette.Purple).Label;
        var remaining = root.AddLabel(At.Top(200f, 42f).Up(56f), "", Typography.Body.In(Palette.Gold));
        // Hidden from the start, as no time is running yet. The BoostView holds the label.
        remaining.SceneObject.Active = false;

        return root.Add(
            new BoostView
            {
                m_extensionDurationText = extension,
                m_remainingTimeText = remaining,
                m_button = button.Button,
            }
        );
    }

    /// <summary>The dark strip along the bottom of a card, with an icon and a text on it.</summary>
    private static Tag AddPricePill(RectTransform card, Sprite icon, string text)
    {
        var strip = card.AddBox(At.AcrossBottom(76f, margin: 22f).Up(30f), "Price");
        strip.AddSliced(At.Fill(), Sprites.Pill, 76f / Sprites.Pill.Size.Y, Palette.Ink.WithAlpha(0.55f));
        var tag = strip.AddPriceTag(At.Fill(0f, 10f, 0f, 10f), icon, text);
        // The tag's root is replaced by the whole strip, so that a caller who hides the root hides
        // the dark pill too, and not just the icon and text.
        return tag with { Root = strip };
    }

    /// <summary>
    /// Builds one upgrade card with its gem bar below. The type decides which extras it carries and
    /// which fields of the UpgradeButton stay null, so a new type needs a look at each comparison
    /// below.
    /// </summary>
    private static UpgradeButton AddUpgrade(RectTransform row, UpgradeType type, string name, Sprite icon, Color color)
    {
        var root = row.AddBox(At.Size(CardWidth, CardHeight + 72f), name);
        var pressable = root.AddPressable(At.Top(CardWidth, CardHeight), name);
        var face = pressable.RectTransform;

        // Three backings lie one over another in the same place, for too little cash, enough cash
        // and an ad offer. The glow, name and icon are added after them, so they show on whichever
        // backing is up.
        var notEnough = face.AddCard(At.Fill(), Palette.Slate).SceneObject;
        var enough = face.AddCard(At.Fill(), color).SceneObject;
        var rewardedCard = face.AddCard(At.Fill(), Palette.Purple);
        var rewarded = rewardedCard.RectTransform;
        face.AddImage(At.Top(210f, 210f).Down(30f), Sprites.Glow, Color.White.WithAlpha(0.55f));
        face.AddLabel(At.AcrossTop(54f, margin: 24f).Down(14f), name, Typography.Body);
        face.AddIcon(At.Top(104f, 104f).Down(66f), icon);

        var level = face.AddBox(At.AcrossMiddle(66f, margin: 20f).Down(26f), "Level");
        var value = level.AddLabel(At.Fill(), "", Typography.Heading);

        // The three pills share one rectangle, so two shown at once would overlap. The cost and
        // the lock are switched through their own roots, while the ad's pill is a child of the
        // rewarded backing and comes and goes with it.
        var cost = AddPricePill(face, Icons.Cash, "0");
        var free = AddPricePill(rewarded, Icons.Video, "");
        var capped = AddPricePill(face, Icons.Lock, "WIN FIGHT");

        var gemBar = root.AddBox(At.Bottom(CardWidth - 40f, 44f).Up(14f), "GemBar");
        gemBar.AddSliced(At.Fill(), Sprites.BarTrack, 44f / Sprites.BarTrack.Size.Y);
        // Pivoted at its left edge, so that a change of width grows it to the right. It starts 7
        // inside the bar, which is 278 wide, and its largest width is 318 - 54 = 264, which leaves
        // the same 7 at the right end.
        var fill = gemBar.AddSliced(
            At.Left(40f, 30f).Right(7f).Pivoted(0f, 0.5f),
            Sprites.BarFill,
            30f / Sprites.BarFill.Size.Y,
            Palette.Gem
        );
        var gem = gemBar.AddIcon(At.Right(70f, 70f).Right(26f), Icons.Gem);

        // Only the power card has this seal. It is null on the others, hence the check before it
        // is hidden.
        var muscleUp =
            type == UpgradeType.Power
                ? face.AddSeal(At.TopRight(118f, 118f).Up(30f).Right(30f), "NEW BODY", Palette.Gold).Root.SceneObject
                : null;
        // A booster's seal on the corner, clear of the name, and its caption across the icon, clear of the level.
        var offer =
            type == UpgradeType.Income
                ? face.AddSeal(At.TopLeft(96f, 96f).Left(30f), "x2", Palette.Green).Root.SceneObject
                : face.AddIcon(At.TopLeft(96f, 96f).Up(30f).Left(30f), Icons.StaminaOffer).SceneObject;
        var caption = face.AddBadge(
            At.Top(220f, 46f).Down(110f),
            type == UpgradeType.Income ? "DOUBLE" : "INFINITE",
            Palette.Green
        ).Root.SceneObject;
        // Both begin hidden. The UpgradeButton receives them under its stamina fields or its
        // income fields, according to the type.
        offer.Active = caption.Active = false;
        if (muscleUp is not null)
            muscleUp.Active = false;
        // Over everything on the card, but only while the card offers levels for an ad.
        face.AddAdCover(rewardedCard, owner: rewarded.SceneObject);

        // The inner Add runs first, so the progress view is already on the bar when the controller
        // that refers to it is added.
        var gems = gemBar.Add(
            new GemViewController
            {
                m_upgradeType = type,
                m_gemView = gemBar.Add(
                    new GemProgressView
                    {
                        m_fillRect = fill.RectTransform,
                        m_maxMinFillWidth = new(40f, CardWidth - 54f),
                        m_fillBar = fill,
                        m_gemIcon = gem,
                    }
                ),
            }
        );

        // Takes the parts to switch as scene objects and the texts to write as labels. The colours
        // come in sets for the enabled, disabled and rewarded states, one for the level and one
        // for the bar.
        return root.Add(
            new UpgradeButton
            {
                m_bgNotEnough = notEnough,
                m_bgEnough = enough,
                m_bgRewarded = rewarded.SceneObject,
                m_muscleUpImage = muscleUp,
                m_upgradeCost = cost.Root.SceneObject,
                m_upgradeLevel = level.SceneObject,
                m_infiniteOffer = type == UpgradeType.Stamina ? offer : null,
                m_staminaText = type == UpgradeType.Stamina ? caption : null,
                m_incomeOffer = type == UpgradeType.Income ? offer : null,
                m_incomeMultiplierText = type == UpgradeType.Income ? caption : null,
                m_type = type,
                m_button = pressable.Button,
                m_levelText = value,
                m_costText = cost.Label,
                m_rewardedUpgradeText = free.Label,
                m_gemViewController = gems,
                m_capParent = capped.Root.SceneObject,
                m_levelEnabledColor = Color.White,
                m_levelDisabledColor = Palette.Mist,
                m_rewardedColor = Palette.Gold,
                m_offerColor = Palette.Green,
                m_levelEnabledBarColor = Palette.Gem,
                m_levelDisabledBarColor = Palette.Slate,
                m_rewardedBarColor = Palette.Purple,
            }
        );
    }
}
