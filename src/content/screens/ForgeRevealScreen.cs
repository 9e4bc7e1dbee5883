/*
 * Builds the whole reveal once, hidden, and hands its parts to ForgeReveal, which also gets the
 * forge card it belongs with. Everything around the item hangs from a stage of the card's size, so
 * that positions are measured from the card, while the prompt hangs from the room above the
 * banner. The name and income start blank, to be filled for each item.
 */
using _game.InventoryView;
using Ringside.Content.Inventory;
using Ringside.Content.Kit;
using Ringside.Content.Theme;
using Ringside.Engine.Ui;

namespace Ringside.Content.Screens;

/// <summary>
/// What a forge makes, shown off over the inventory: a title, the item's card on rays, its name and income, and the
/// prompt.
/// </summary>
public static class ForgeRevealScreen
{
    /// <summary>
    /// Both the stage and the card template use this size, so the card fills its holder exactly.
    /// </summary>
    private static readonly Vector2 CardSize = new(520f, 630f);

    /// <summary>Where the sparkles sit round the card's middle, and how large each is.</summary>
    private static readonly Vector3[] Sparkles =
    [
        new(-300f, 250f, 90f),
        new(310f, 190f, 70f),
        new(-330f, -120f, 60f),
        new(290f, -260f, 90f),
        new(-150f, 380f, 50f),
        new(180f, 370f, 60f),
    ];

    public static ForgeReveal Build(ItemInfoCardForgeView forgeCard)
    {
        var root = Elements.NewCanvas("ForgeReveal", UiOrder.Popup);
        var canvas = root.SceneObject.Require<Canvas>();
        // Hidden twice over: the canvas is off and the fader is at 0. Showing the reveal takes
        // both, enabling the canvas and raising the alpha.
        canvas.Enabled = false;
        var fader = root.Add(new CanvasGroup { Alpha = 0f });
        var tap = root.AddBackdrop();
        tap.TargetImage!.Color = Palette.Backdrop.WithAlpha(0.94f);

        var room = root.AddRoomAboveBanner();
        var stage = room.AddBox(At.Center(CardSize.X, CardSize.Y).Up(40f), "Stage");
        // Rays, glow and flash are added before the card's holder so that they lie behind it; the
        // sparkles come after it and lie in front. All three are white, which leaves them free to
        // be tinted.
        var rays = stage.AddSunburst(At.Center(1500f, 1500f), Color.White);
        var glow = stage.AddImage(At.Center(1000f, 1000f), Sprites.Glow, Color.White);
        var flash = stage.AddImage(At.Center(700f, 700f), Sprites.Glow, Color.White);

        var holder = stage.AddBox(At.Fill(), "Card");
        // Built right away, as this one card serves every reveal. It is not made under the stage,
        // so it has to be put into the holder, centred and switched on by hand.
        var card = GearCards.Template(CardSize).Build();
        card.RectTransform.SetParent(holder);
        card.RectTransform.LocalPosition = Vector3.Zero;
        card.SceneObject.Active = true;

        List<RectTransform> sparkles = [];
        foreach (var sparkle in Sparkles)
        {
            // X and Y are offsets from the middle and Z is the size: the first sparkle is 90
            // square, 300 to the left and 250 up.
            var place = At.Center(sparkle.Z, sparkle.Z).Right(sparkle.X).Up(sparkle.Y);
            sparkles.Add(stage.AddIcon(place, Sprites.Sparkle).RectTransform);
        }

        var title = stage.AddBox(At.Top(1000f, 200f).Up(300f), "Title");
        title.Add(new CanvasGroup());
        title.AddLabel(At.Fill(), "FORGED!", Typography.Hero);
        // The negative margin lets the line run 200 past the card on each side, 520 + 400 = 920
        // wide, so that long names have room.
        var name = stage.AddLabel(At.AcrossBottom(90f, margin: -200f).Down(120f), "", Typography.Title);
        var income = stage.AddLabel(
            At.AcrossBottom(70f, margin: -200f).Down(210f),
            "",
            Typography.Heading.In(Palette.Cash)
        );

        var prompt = room.AddBox(At.Bottom(900f, 120f).Up(120f), "TapToContinue");
        prompt.AddLabel(At.Fill(), "TAP TO CONTINUE", Typography.Title.In(Palette.Gold));
        // Starts hidden and is handed over as an object, so that ForgeReveal decides when to show
        // it.
        prompt.SceneObject.Active = false;

        return root.Add(
            new ForgeReveal
            {
                ForgeCard = forgeCard,
                Canvas = canvas,
                Fader = fader,
                TapArea = tap,
                Card = card,
                CardHolder = holder,
                Rays = rays,
                Glow = glow,
                Flash = flash,
                Title = title,
                Name = name,
                Income = income,
                Sparkles = sparkles,
                Prompt = prompt.SceneObject,
            }
        );
    }
}
