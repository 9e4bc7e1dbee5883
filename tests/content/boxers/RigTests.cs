/*
 * Checks that a boxer's head keeps its place relative to him when his puppet is switched off and
 * on or he is moved, and that reshaping him gives the same fit as spawning him in that look. The
 * head tests let a spawned rig settle, note the head in the rig's own space and compare it after
 * each of 60 steps. The reshaping test writes bulk, colliders and strike spots out as text, so
 * that one string comparison covers them together. Each test creates its host first and ends by
 * asserting that it logged no errors.
 */
using Ringside.Content.Boxers;
using Ringside.Engine.Physics;

namespace Ringside.Content.Tests.Boxers;

// How punches land is the business of the `punches` playtest.
public class RigTests
{
    [Fact]
    public void A_puppet_switched_on_again_starts_where_the_boxer_now_stands()
    {
        using var host = new HeadlessHost();
        var rig = Spawn(host);
        var restingHead = HeadOf(rig);

        // The boxer moves and turns while the puppet is off and cannot follow, so the puppet has
        // to find the new place by itself when it comes back.
        rig.Puppet.SceneObject.Active = false;
        (rig.Transform.Position, rig.Transform.EulerAngles) = (new(5f, -1f, 3f), new(0f, 270f, 0f));
        host.Run(0.5f);
        rig.Puppet.SceneObject.Active = true;

        AssertHeadStaysNear(host, rig, restingHead, eachFrame: () => { });
    }

    [Fact]
    public void A_boxer_carried_along_the_road_stays_upright_even_in_slow_motion()
    {
        using var host = new HeadlessHost();
        var rig = Spawn(host);
        var restingHead = HeadOf(rig);
        (Clock.TimeScale, Clock.FixedStep) = (0.1f, 0.002f);

        // The rig covers 6 units in the 60 frames, so a head left behind would soon be farther off
        // than the 0.1 that the check allows.
        AssertHeadStaysNear(host, rig, restingHead, eachFrame: () => rig.Transform.Position += Vector3.UnitX * 0.1f);
    }

    // Looks that a run meets more than once are measured once; that must not show in the colliders.
    [Theory]
    [InlineData(0, 3)]
    [InlineData(2, 0)]
    [InlineData(1, 1)]
    public void A_boxer_reshaped_after_his_spawn_fits_as_one_spawned_in_that_look(int first, int then)
    {
        using var host = new HeadlessHost();
        var reshaped = Boxer.Build("Reshaped", BoxerLooks.Opponents[first]);
        Scene.Add(reshaped.Root);
        // This step lets the boxer live in his first look before he changes, so that leftovers of
        // that look would show up in the fit.
        host.Step();
        reshaped.Figure.Show(BoxerLooks.PlayerStages[then]);
        host.Step();
        // The third boxer guards the comparison: if FitOf gave the same text for everybody, the
        // equality alone would prove nothing.
        var (spawned, other) = (Boxer.Build("Spawned", BoxerLooks.PlayerStages[then]), Boxer.Build("Other"));
        Scene.Add(spawned.Root);
        Scene.Add(other.Root);
        host.Step();

        Assert.Equal(FitOf(spawned.Rig), FitOf(reshaped.Rig));
        Assert.NotEqual(FitOf(spawned.Rig), FitOf(other.Rig));
        Assert.Empty(host.Errors);
    }

    /// <summary>
    /// The R format writes floats so that they can be read back unchanged, hence equal texts mean
    /// equal numbers without any tolerance. The order in which the children are found is part of
    /// the text too.
    /// </summary>
    private static string FitOf(BoxerRig rig)
    {
        var parts = new List<string> { $"{rig.Bulk:R}" };
        foreach (var collider in rig.SceneObject.GetAllInChildren<Collider>(includeInactive: true))
        {
            // A sphere has no height and gets 0; a collider of another type is compared by name,
            // centre and rotation only.
            var (radius, height) = collider switch
            {
                CapsuleCollider capsule => (capsule.Radius, capsule.Height),
                SphereCollider sphere => (sphere.Radius, 0f),
                _ => (0f, 0f),
            };
            parts.Add($"{collider.SceneObject.Name} {collider.Center:R} {collider.Rotation:R} {radius:R} {height:R}");
        }
        foreach (var spot in rig.SceneObject.GetAllInChildren<StrikeSpot>(includeInactive: true))
            parts.Add($"{spot.Zone} {spot.Center:R} {spot.Radius:R}");
        return string.Join("\n", parts);
    }

    /// <summary>
    /// The second of running lets the puppet come to rest, so that the head measured afterwards is
    /// a fair reference.
    /// </summary>
    private static BoxerRig Spawn(HeadlessHost host)
    {
        var rig = Boxer.Build("Boxer", BoxerLooks.PlayerStages[0]).Rig;
        Scene.Add(rig.SceneObject);
        host.Run(1f);
        return rig;
    }

    /// <summary>
    /// In the rig's own space a head that follows the boxer keeps its coordinates however far he
    /// moves or turns.
    /// </summary>
    private static Vector3 HeadOf(BoxerRig rig) => rig.Transform.InverseTransformPoint(rig[Bone.Head].Position);

    private static void AssertHeadStaysNear(HeadlessHost host, BoxerRig rig, Vector3 place, Action eachFrame)
    {
        // Checking after each step also catches a head that jumps away for a moment and then
        // returns.
        for (var frame = 0; frame < 60; frame++)
        {
            eachFrame();
            host.Step();
            Assert.InRange(Vector3.Distance(place, HeadOf(rig)), 0f, 0.1f);
        }
        Assert.Empty(host.Errors);
    }
}
