using _game.Scripts.Progression;
using _game.Scripts.Shop;
using _game.Scripts.Ui;
using Ringside.Content.Bags.Loot;
using Ringside.Content.Kit;
using Ringside.Content.Theme;
using Ringside.Engine.Tweens;
using Ringside.Engine.Ui;

namespace Ringside.Content.Screens;

/// <summary>
/// Where a bag is opened: the grid of what it dealt at the top, the bag itself below, filmed on its own stage, and
/// the prompt for the next tap under it. One tap anywhere moves everything on.
/// </summary>
public static class BagOpeningScreen
{
    private const int Columns = 4;
    private const int Rows = 3;
    private static readonly Vector2 Cell = new(230f, 280f);
    private static readonly Vector2 CardSize = new(460f, 560f);
    private const float HandSize = 120f;

    /// <summary>Where the opening hand's middle lies from the prompt's: on the bag's lower right.</summary>
    private static readonly Vector2 BagHand = new(150f, 230f);

    public static BoxUnlockView Build(LootBagStage stage)
    {
        var screen = Elements.NewScreen("BagOpening");
        screen.AddImage(At.Fill(), null, Palette.Backdrop.WithAlpha(0.92f));
        screen.AddSunburst(At.Center(1500f, 1500f).Down(420f), Palette.Purple.WithAlpha(0.8f));

        var grid = screen.AddBox(At.AcrossTop(3f * Cell.Y + 2f * 24f).Down(150f), "Grid");
        List<RectTransform> rows = [];
        for (var row = 0; row < Rows; row++)
        {
            // Bare places: a card shows in its own frame once it lands, and an empty slot would sit over the training
            // screen's strips while the first card is dealt.
            var cells = grid.AddRow(At.AcrossTop(Cell.Y).Down(row * (Cell.Y + 24f)), spacing: 24f);
            for (var column = 0; column < Columns; column++)
                cells.AddBox(At.Size(Cell.X, Cell.Y), "Cell");
            rows.Add(cells);
        }

        // Whatever sits low keeps above the banner ad.
        var room = screen.AddRoomAboveBanner();
        var bag = room.AddIcon(At.Bottom(960f, 960f).Up(60f), stage.Picture);
        var neck = bag.RectTransform.AddBox(At.Center(10f, 10f).Up(60f), "FromTheBag");
        var shown = screen.AddBox(At.Center(CardSize.X, CardSize.Y).Down(40f), "Shown");

        var tap = screen.AddTapArea(At.Fill(), "TapAnywhere");
        // The hand taps the bag itself, or sits at the end of the words.
        var open = AddPrompt(room, "TAP TO OPEN", onBag: true);
        var next = AddPrompt(room, "TAP TO CONTINUE", onBag: false);
        var keepOpening = room.AddBox(At.Bottom(620f, 170f).Up(110f), "KeepOpening");
        keepOpening.AddImage(At.Fill(-40f), Sprites.Glow, Palette.Green.WithAlpha(0.45f));
        var face = keepOpening.AddImage(At.Fill(), Sprites.GreenButton);
        var text = face.RectTransform.AddLabel(At.Fill(40f, 20f, 40f, 40f), "", Typography.Title);
        var icon = face.RectTransform.AddIcon(At.Left(120f, 120f).Left(100f).Up(10f), null);
        var content = keepOpening.Add(new ContentView { m_text = text, m_image = icon });
        var exit = screen.AddCloseButton(At.TopRight(112f, 118f).Left(40f).Down(40f));

        return screen.Add(
            new BoxUnlockView
            {
                m_unlockSceneCamera = stage.Camera,
                m_fullscreenButton = tap,
                m_exitButton = exit.Button,
                m_tapToUnlockObject = open,
                m_continueObject = next,
                m_keepUnlockingObject = keepOpening.SceneObject,
                m_keepUnlockingButtonView = content,
                m_gridRect = grid.Add(new GridRect { m_columnCount = Columns, m_rows = [.. rows] }),
                m_boxUnlockAnimator = stage.Animator,
                m_unlockItemAnimator = screen.Add(
                    new DisplayIndividualItemAnimator
                    {
                        m_initialPosition = neck,
                        m_initialScale = 0.15f,
                        m_displayPosition = shown,
                        m_displayMoveTween = new(0f, 0.5f, Ease.OutBack),
                        m_displayScaleTween = new(1f, 0.5f, Ease.OutBack),
                        m_displayFadeTween = new(1f, 0.2f, Ease.OutQuad),
                        m_hideScaleTween = new(Cell.X / CardSize.X, 0.22f, Ease.InQuad),
                        m_hideFadeTween = new(0f, 0.22f, Ease.InQuad),
                        m_delayBetweenItems = 0.1f,
                        m_finishScaleTween = new(0.12f, 0.4f, Ease.OutQuad),
                        m_finishFadeTween = new(1f, 0.25f, Ease.OutQuad),
                    }
                ),
                m_unlockGearViewPrefab = GearCards.Template(CardSize),
            }
        );
    }

    private static SceneObject AddPrompt(RectTransform parent, string text, bool onBag)
    {
        var prompt = parent.AddBox(At.Bottom(900f, 120f).Up(130f), text);
        var words = prompt.AddLabel(At.Fill(), text, Typography.Title.In(Palette.Gold));
        var place = onBag
            ? At.Center(HandSize, HandSize).Right(BagHand.X).Up(BagHand.Y)
            : At.Center(HandSize, HandSize).Right(words.PreferredWidth / 2f + HandSize * 0.45f).Down(40f);
        var hand = prompt.AddIcon(place, Icons.Hand);
        hand.RectTransform.PunchScale(0.15f, 0.9f).LoopForever().InRealTime().TiedTo(hand);
        prompt.SceneObject.Active = false;
        return prompt.SceneObject;
    }
}
