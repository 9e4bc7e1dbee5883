using _game.Scripts.Tutorial;
using _game.Scripts.Ui.IdSystem;
using Ringside.Content.Theme;
using Ringside.Engine.Assets;

namespace Ringside.Content.Tutorial;

/// <summary>
/// The five tutorials that lead a new player to each feature as it unlocks: every step dims the screen around one
/// button, points at it, and is done when it is pressed.
/// </summary>
public static class Tutorials
{
    /// <summary>
    /// For a target on a screen that the previous press opens: long enough for the screen to lay itself out, and short
    /// of the 0.3 s in which it fades in and takes no press, so that the player cannot get there before the mask.
    /// </summary>
    private const float OpeningSeconds = 0.2f;

    private static readonly Vector2 HoleMargin = new(36f, 36f);

    // The fingertip rests a little below the middle of the button, clear of its label.
    private static readonly Vector2 PointerOffset = new(0f, -30f);

    public static Asset<TutorialProviderSo> Provider { get; } =
        new(
            "TutorialProvider",
            () =>
                new TutorialProviderSo
                {
                    TutorialBaseSoList =
                    [
                        Tutorial(TutorialType.FightButtonTutorial, PressStep(UiObjectId.FightButton, clearOffer: true)),
                        Tutorial(TutorialType.BagButtonTutorial, PressStep(UiObjectId.BagButton)),
                        Tutorial(
                            TutorialType.InventoryButtonTutorial,
                            // It starts as the bag opening fades away, which would take the first press.
                            PressStep(UiObjectId.InventoryButton, OpeningSeconds),
                            PressStep(UiObjectId.InventoryItemCard, OpeningSeconds),
                            // The boxer wearing the item completes this one, so its hole only lets the press through.
                            ShowStep(UiObjectId.InventoryWearButton)
                        ),
                        Tutorial(TutorialType.ShopButtonTutorial, PressStep(UiObjectId.ShopButton)),
                        Tutorial(TutorialType.SurvivalButtonTutorial, PressStep(UiObjectId.SurvivalButton)),
                    ],
                }
        );

    private static TutorialBaseSo Tutorial(TutorialType type, params List<TutorialData> steps) =>
        new() { TutorialType = type, TutorialStepList = steps };

    /// <param name="delay">
    /// None for a button that is on the screen, so that the mask is there before the button can be pressed by itself.
    /// </param>
    private static TutorialData PressStep(UiObjectId target, float delay = 0f, bool clearOffer = false)
    {
        var step = Step(
            target,
            delay,
            new ClickableTutorialMaskAction
            {
                MaskData = new() { Color = Palette.Backdrop },
                UiObjectId = target,
                SizeOffset = HoleMargin,
                Delay = delay,
                _useMousePositionForClick = true,
            }
        );
        if (clearOffer)
            step.EnterActionList.Insert(0, new OfferUiKillAction());
        return step;
    }

    private static TutorialData ShowStep(UiObjectId target) =>
        Step(
            target,
            OpeningSeconds,
            new TutorialMaskAction
            {
                MaskData = new() { Color = Palette.Backdrop },
                UiObjectId = target,
                SizeOffset = HoleMargin,
                Delay = OpeningSeconds,
            }
        );

    private static TutorialData Step(UiObjectId target, float delay, TutorialMaskAction mask) =>
        new()
        {
            EnterActionList =
            [
                mask,
                new TutorialArrowAction
                {
                    _uiObjectId = target,
                    _arrowOffset = PointerOffset,
                    Delay = delay,
                },
            ],
            ExitActionList = [new TutorialContinueAction()],
        };
}
