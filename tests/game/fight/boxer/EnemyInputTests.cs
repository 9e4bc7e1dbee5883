/*
 * Checks how the computer's boxer decides to punch: first the bare score, then his pace in a
 * running ring.
 */
using _game.Scripts.Fight;
using _game.Scripts.Ui;

namespace Ringside.Game.Tests.Fight;

public class EnemyInputTests
{
    /// <summary>
    /// In these rows likeliness is simply added and a noise of 0.5 changes nothing. A stamina of
    /// 0.25 counts as 0.25 at difficulty 0, but as its square root, 0.5, at difficulty 1.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 1f, 0.5f, 1f)]
    [InlineData(0.5f, 1f, 1f, 0.5f, 1.5f)]
    [InlineData(0f, 0f, 0f, 1f, 0.525f)]
    [InlineData(0f, 0.25f, 0f, 0.5f, 0.25f)]
    [InlineData(0f, 0.25f, 1f, 0.5f, 0.5f)]
    public void The_score_weighs_stamina_by_difficulty_and_adds_noise(
        float likeliness,
        float stamina,
        float difficulty,
        float noise,
        float score
    ) => Assert.Equal(score, EnemyInputProvider.Score(likeliness, stamina, difficulty, noise), 4);

    [Fact]
    public void He_decides_within_his_interval_and_never_waits_for_the_interface()
    {
        using var ring = new Ring();
        var enemy = ring.Enemy(Ring.Opponent(difficulty: 1f));
        var provider = (EnemyInputProvider)enemy.InputController.m_inputProvider;
        provider.m_swingInterval = new(0.2f, 0.2f);
        enemy.InputController.EnableInput();
        var swings = 0;
        enemy.SwingController.OnChargeBegin += () => swings++;

        // A pointer that rests on the interface holds back the player's punches only.
        ring.Host.Run(1f);
        ring.Host.MoveTo(ring.Host.TapPointOf(SimpleUiFactory.Get<TopBarCanvasController>().m_settingsButton));
        ring.Host.Run(3f);

        // The count spans all four seconds. Too few swings would mean the pointer holds him back,
        // too many that he ignores his interval.
        Assert.InRange(swings, 3, 15);
    }
}
