using _game.Scripts.Progression;
using _game.Scripts.Ui;

namespace _game.Scripts.Tutorial;

/// <summary>Dismisses the offer popup, as a skip, when it is up.</summary>
public sealed class OfferUiKillAction : TutorialAction
{
    public override void Apply()
    {
        if (SimpleUiFactory.Get<OfferUiController>() is { IsVisible: true } offer)
            offer.ForceHide();
    }
}
