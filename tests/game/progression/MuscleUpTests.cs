/*
 * Plays the muscle-upgrade cutscene over an open offer in a fight test ring. It samples the game
 * once mid-scene and once after the end, to check that the offer, the training pause and the
 * boxer's place are all given back.
 */
using _game.Scripts.Fight;
using _game.Scripts.Progression;
using _game.Scripts.Ui;
using Ringside.Game.Tests.Fight;

namespace Ringside.Game.Tests.Progression;

public sealed class MuscleUpTests : IDisposable
{
    private readonly Ring _ring = new();

    public void Dispose() => _ring.Dispose();

    [Fact]
    public void The_boxer_turns_on_the_stand_and_comes_back_facing_the_bag_where_it_stood()
    {
        var player = _ring.Player();
        // An odd angle, so the end state shows that the turn is set to 90 degrees and not restored
        // to 33, whereas the position is restored.
        player.Transform.LocalEulerAngles = new(0f, 33f, 0f);
        var before = player.Transform.LocalPosition;
        var cutscene = SimpleUiFactory.Get<MuscleUpgradeUiController>();
        var offer = SimpleUiFactory.Get<OfferUiController>();
        // Opened first, so that the cutscene has something to hide and bring back.
        offer.Show(OfferUiController.OfferType.Income, null, null, null, null);

        cutscene.ShowAnim(40f, null);
        _ring.Host.Run(1f);
        Assert.Empty(_ring.Host.Errors);
        Assert.True(cutscene.Platform.Active);
        Assert.True(MatchManager.Instance.IsTrainingPaused());
        Assert.False(offer.SceneObject.Active);
        Assert.False(SimpleUiFactory.Get<TopBarCanvasController>().IsShown);

        _ring.Host.Run(4f);
        Assert.False(cutscene.Platform.Active);
        Assert.Equal(before, player.Transform.LocalPosition);
        Assert.Equal(90f, player.Transform.LocalEulerAngles.Y, 0.1f);
        Assert.True(offer.SceneObject.Active && offer.IsShown);
        Assert.False(MatchManager.Instance.IsTrainingPaused());
        Assert.False(cutscene.IsShown);
    }
}
