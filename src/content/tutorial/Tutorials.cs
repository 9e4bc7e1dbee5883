using _game.Scripts.Tutorial;
using _game.Scripts.Ui.IdSystem;
using Ringside.Engine.Assets;

namespace Ringside.Content.Tutorial;

/// <summary>
/// The five tutorials that lead a new player to each feature as it unlocks: every step dims the screen around one
/// button, points at it, and is done when it is pressed.
/// </summary>
public static class Tutorials
{
    /// <summary>Long enough for a button that has just been revealed to have come to rest.</summary>
    private const float SettleSeconds = 0.5f;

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
                            PressStep(UiObjectId.InventoryButton),
                            PressStep(UiObjectId.InventoryItemCard),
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

    private static TutorialData PressStep(UiObjectId target, bool clearOffer = false)
    {
        var step = Step(
            target,
            new ClickableTutorialMaskAction
            {
                UiObjectId = target,
                SizeOffset = HoleMargin,
                Delay = SettleSeconds,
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
            new TutorialMaskAction
            {
                UiObjectId = target,
                SizeOffset = HoleMargin,
                Delay = SettleSeconds,
            }
        );

    private static TutorialData Step(UiObjectId target, TutorialMaskAction mask) =>
        new()
        {
            EnterActionList =
            [
                mask,
                new TutorialArrowAction
                {
                    _uiObjectId = target,
                    _arrowOffset = PointerOffset,
                    Delay = SettleSeconds,
                },
            ],
            ExitActionList = [new TutorialContinueAction()],
        };
}
