/*
 * Drives the two card animators of the bag opening frame by frame in a headless host. Spot and
 * Card build the least scene they need: marker transforms for the path, and a card with a canvas
 * group whose alpha can be read. The tests step the host by fractions of the configured durations,
 * then compare positions, alphas and callbacks, so the order and length of the Run calls are part
 * of what is checked.
 */
using _game.Scripts.Progression;
using Ringside.Engine.Tweens;
using Ringside.Engine.Ui;

namespace Ringside.Game.Tests.Progression.Bags;

public sealed class UnlockItemAnimatorTests
{
    private static RectTransform Spot(SceneObject root, string name, Vector2 at)
    {
        var spot = new RectTransform();
        root.AddChild(new(name, spot));
        spot.LocalPosition = new(at, 0f);
        return spot;
    }

    private static UnlockItemView Card(SceneObject root)
    {
        var card = new SceneObject("Card", new RectTransform());
        card.Add(new CanvasGroup());
        root.AddChild(card);
        return card.Add(new UnlockItemView());
    }

    [Fact]
    public void A_flight_to_the_grid_lasts_half_a_second_and_an_overshooting_ease_holds_the_card_at_its_ends()
    {
        using var host = new HeadlessHost();
        var root = Scene.Add(new("Screen", new RectTransform()));
        var animator = root.Add(
            new TweenToGridItemAnimator
            {
                m_initialPosition = Spot(root, "Start", new(0f, -500f)),
                m_displayPosition = Spot(root, "Shown", Vector2.Zero),
                m_quadraticBezierPoint = Spot(root, "Control", new(400f, 400f)),
                m_positionAnimationEase = Ease.InBack,
            }
        );
        var card = Card(root);
        var target = new Vector3(800f, 0f, 0f);
        var arrived = 0;
        animator.SetItemPosition(card, target, () => arrived++);

        // InBack first pulls below zero, which would send the card backwards past its start; after
        // 0.05 seconds it must still sit exactly on the display position.
        host.Run(0.05f);
        Assert.Equal(Vector3.Zero, card.Rect.Position);
        // Completing does not cut a flight short: 0.4 seconds in, the callback has not come, and
        // it comes once when the half second is over.
        animator.CompleteActiveAnimation();
        host.Run(0.35f);
        Assert.Equal(0, arrived);
        host.Run(0.15f);
        Assert.Equal(1, arrived);
        Assert.Equal(target, card.Rect.Position);

        // Halfway along the quadratic curve the weights are 0.25, 0.5 and 0.25: x is 0.5 * 400 +
        // 0.25 * 800 = 400, and y is 0.5 * 400 = 200.
        animator.UpdateItemPosition(card, target, 0.5f);
        Assert.Equal(new Vector3(400f, 200f, 0f), card.Rect.Position);
    }

    [Fact]
    public void A_new_card_starts_unseen_and_the_closing_animation_starts_every_card_at_once()
    {
        using var host = new HeadlessHost();
        var root = Scene.Add(new("Screen", new RectTransform()));
        var animator = root.Add(
            new DisplayIndividualItemAnimator
            {
                m_initialPosition = Spot(root, "Start", new(0f, -500f)),
                m_displayPosition = Spot(root, "Shown", Vector2.Zero),
                m_delayBetweenItems = 0.3f,
                m_finishFadeTween = new(1f, 0.2f, Ease.Linear),
            }
        );
        UnlockItemView[] cards = [Card(root), Card(root), Card(root)];
        cards[0].CanvasGroup.Alpha = 1f;
        animator.AnimateItemDisplay(cards[0], () => { });
        // Checked before any frame runs: the call itself must clear the alpha of 1 and move the
        // card to the start, or the card would flash up in its old place.
        Assert.Equal((0f, new Vector3(0f, -500f, 0f)), (cards[0].CanvasGroup.Alpha, cards[0].Rect.Position));
        animator.CompleteActiveAnimation();
        Assert.Equal(Vector3.Zero, cards[0].Rect.Position);

        foreach (var card in cards)
            card.CanvasGroup.Alpha = 0f;
        var done = false;
        animator.AnimateAllItemDisplay(cards, () => done = true);
        // The 0.3 second delay is still running here. At 0.4 seconds the linear 0.2 second fade is
        // about half done, and the wide range leaves room for frame steps.
        host.Run(0.25f);
        Assert.All(cards, card => Assert.Equal(0f, card.CanvasGroup.Alpha));
        host.Run(0.15f);
        Assert.All(cards, card => Assert.InRange(card.CanvasGroup.Alpha, 0.2f, 0.8f));
        // One distinct alpha shows that the delay is waited for once and not added up from card to
        // card.
        Assert.Single(cards.Select(card => card.CanvasGroup.Alpha).Distinct());
        animator.CompleteActiveAnimation();
        Assert.True(done);
    }
}
