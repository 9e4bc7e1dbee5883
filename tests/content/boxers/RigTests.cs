using Ringside.Content.Boxers;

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

        AssertHeadStaysNear(host, rig, restingHead, eachFrame: () => rig.Transform.Position += Vector3.UnitX * 0.1f);
    }

    private static BoxerRig Spawn(HeadlessHost host)
    {
        var rig = Boxer.Build("Boxer", BoxerLooks.PlayerStages[0]).Rig;
        Scene.Add(rig.SceneObject);
        host.Run(1f);
        return rig;
    }

    private static Vector3 HeadOf(BoxerRig rig) => rig.Transform.InverseTransformPoint(rig[Bone.Head].Position);

    private static void AssertHeadStaysNear(HeadlessHost host, BoxerRig rig, Vector3 place, Action eachFrame)
    {
        for (var frame = 0; frame < 60; frame++)
        {
            eachFrame();
            host.Step();
            Assert.InRange(Vector3.Distance(place, HeadOf(rig)), 0f, 0.1f);
        }
        Assert.Empty(host.Errors);
    }
}
