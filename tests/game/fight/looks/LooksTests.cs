/*
 * Checks what a boxer looks like: the body stage chosen by damage, the first body of a fresh
 * player, the shapes of a team and the weight of the guard rig. The stage rule is tested on plain
 * data without a game, while the rest builds a ring and reads the blend shapes or the rig of a
 * real boxer. A player's first body also depends on a saved preference, so the test that needs a
 * second fresh player clears it before creating him.
 */
using _game.Scripts.Fight;
using _game.Scripts.Progression;
using _game.Scripts.Ui;
using _game.Scripts.Utility;
using Ringside.Content.Boxers;

namespace Ringside.Game.Tests.Fight;

public class LooksTests
{
    /// <summary>
    /// Three separate objects with the same empty content. The tests compare by reference, so the
    /// content does not matter but they must not be merged into one.
    /// </summary>
    private static readonly BoxerBlendData Zero = new(),
        Fifteen = new(),
        Forty = new();

    /// <summary>
    /// A threshold is reached when the damage equals it, so 15 gives the second stage and 14.9
    /// still the first. Damage above the highest threshold keeps the last stage, and damage below
    /// them all gives none, which the expected value -1 stands for.
    /// </summary>
    [Theory]
    [InlineData(14.9f, 0)]
    [InlineData(15f, 15)]
    [InlineData(1000f, 40)]
    [InlineData(-1f, -1)]
    public void A_damage_shows_the_stage_of_the_highest_threshold_it_reaches(float damage, int threshold)
    {
        // The stages are out of order on purpose: the highest threshold reached must win, not the
        // last or first entry that fits.
        var stages = new BoxerBodyData { data = [Stage(15, Fifteen), Stage(0, Zero), Stage(40, Forty)] };

        var expected = threshold switch
        {
            0 => Zero,
            15 => Fifteen,
            40 => Forty,
            _ => null,
        };
        Assert.Same(expected, stages.GetData(damage));
    }

    [Fact]
    public void Of_two_stages_at_one_threshold_the_first_wins()
    {
        var stages = new BoxerBodyData { data = [Stage(10, Fifteen), Stage(10, Forty)] };
        Assert.Same(Fifteen, stages.GetData(12f));
    }

    [Fact]
    public void A_fresh_player_gets_his_first_body_at_once_and_a_stage_applies_only_once()
    {
        using var ring = new Ring();
        var body = ring.Player().BoxerBodyController;

        Assert.Same(BoxerLooks.PlayerStages[0], body.CurrentBlendData);
        // False means that nothing changed: damage 10 still belongs to the stage the player
        // already wears.
        Assert.False(body.ApplyBodyData(10f));
        // Asks whether going from 10 to 22 reaches a new stage, without applying it; the call
        // below does that and returns true.
        Assert.True(body.CheckNextUpgrade(10f, 22f));
        Assert.True(body.ApplyBodyData(22f));
        Assert.Equal(100f, body.m_targetMesh.GetBlendShapeWeight(nameof(BoxerShape.Quiff)));
    }

    [Fact]
    public void A_stronger_fresh_player_waits_for_his_first_upgrade_and_then_grows_in_the_cutscene()
    {
        using var ring = new Ring();
        // Training has already grown the first player.
        Ring.Characters.TryDestroyPlayer();
        // With the mark cleared, the next player counts as fresh again.
        ZorvPrefAdapter.Instance.SetInt(BoxerController.BodyInitializedPrefKey, 0);
        // Has to be set before the next line creates the player, because his body is settled at
        // that moment.
        Ring.Characters.PlayerConfig.m_damage = new(10.5f, 12f, UpgradeType.Power);
        var body = ring.Player().BoxerBodyController;
        // He wears none of the player stages yet, unlike the plain fresh player, who gets the
        // first one at once.
        Assert.DoesNotContain(body.CurrentBlendData, BoxerLooks.PlayerStages);

        // Setting the level is enough to open the cutscene, and the preference then records that
        // the first body has been given.
        UpgradeManager.Instance.GetUpgradeByType(UpgradeType.Power)!.SetLevel(1);

        Assert.True(SimpleUiFactory.IsShown<MuscleUpgradeUiController>());
        Assert.Equal(1, ZorvPrefAdapter.Instance.GetInt(BoxerController.BodyInitializedPrefKey));
    }

    [Fact]
    public void A_team_sets_only_the_shapes_it_names()
    {
        using var ring = new Ring();
        var enemy = ring.Enemy();
        var mesh = enemy.BoxerBodyController.m_targetMesh;
        // Read before the team is assigned, because the test needs the boxer's own value to show
        // that an unnamed shape is left alone.
        var skinny = mesh.GetBlendShapeWeight(nameof(BoxerShape.Skinny));

        // Fat exists on the mesh and must change; the second name matches no shape and must be
        // passed over without stopping the assignment.
        enemy
            .SceneObject.Require<TeamController>()
            .AssignTeam(
                new()
                {
                    m_boxerBlendData =
                    [
                        new() { blendName = nameof(BoxerShape.Fat), value = 70f },
                        new() { blendName = "NoSuchShape", value = 1f },
                    ],
                }
            );

        Assert.Equal(
            (70f, skinny),
            (mesh.GetBlendShapeWeight(nameof(BoxerShape.Fat)), mesh.GetBlendShapeWeight(nameof(BoxerShape.Skinny)))
        );
    }

    [Fact]
    public void Two_guard_requests_in_quick_succession_raise_one_guard_which_peaks_and_falls()
    {
        using var ring = new Ring();
        var guard = ring.Enemy().CharIKController;
        List<float> weights = [];

        guard.SetDefenceByAnimType(DefenceAreas.UpLeft);
        ring.Host.Run(0.05f);
        // Comes 0.05 seconds after the first request and takes its place, so half a second later
        // the rig still has no weight.
        guard.SetDefenceByAnimType(DefenceAreas.None);
        ring.Host.Run(0.5f);
        Assert.Equal(0f, guard.m_defenceRig.Weight);

        guard.SetDefenceByAnimType(DefenceAreas.Up);
        // Records the weight frame by frame, since the guard rises and falls by itself and a
        // single reading could miss the peak.
        for (var frame = 0; frame < 60; frame++)
        {
            ring.Host.Step();
            weights.Add(guard.m_defenceRig.Weight);
        }
        Assert.Equal(0.7f, weights.Max(), 2);
        // IndexOf finds the first frame at the peak. The bounds make sure that the guard is raised
        // gradually and does not jump to full weight, and the last frame must already be below it.
        Assert.InRange(weights.IndexOf(weights.Max()), 16, 32);
        Assert.True(weights[^1] < 0.7f);
    }

    private static BoxerUpgradeBlendData Stage(int threshold, BoxerBlendData look) =>
        new() { upgradeValue = threshold, BoxerBlendData = look };
}
