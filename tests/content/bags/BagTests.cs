/*
 * Builds each bag of the catalogue in a headless host, strikes it once, and checks that it swings,
 * comes back to rest and leaves its pieces lying on the canvas.
 */
using _game.Scripts.Fight;
using Ringside.Content.Bags;
using Ringside.Content.Stages;
using Ringside.Engine.Physics;
using Ringside.Engine.Rendering;

namespace Ringside.Content.Tests.Bags;

public class BagTests
{
    /// <summary>
    /// Makes one test case per design. The test finds the design again by its type with Single, so
    /// types must be unique in the catalogue.
    /// </summary>
    public static TheoryData<PunchBagType> Types => [.. BagCatalogue.All.Select(design => design.Type)];

    [Theory]
    [MemberData(nameof(Types))]
    public void A_struck_bag_swings_and_settles_with_its_pieces_on_the_canvas(PunchBagType type)
    {
        using var host = new HeadlessHost();
        var bag = BagBuilder.Build(BagCatalogue.All.Single(design => design.Type == type));
        (bag.Root.Transform.Position, bag.Root.Transform.Rotation) = (
            StageLayout.TargetPosition,
            StageLayout.TargetRotation
        );
        Scene.Add(bag.Root);
        var pieces = bag.Completed.GetAllInChildren<BagTrash>();
        pieces.ForEach(piece => piece.Init());
        // A few steps pass before the rest pose is read, so that the angles below are measured
        // from the hanging bag.
        host.Step(5);
        var rest = bag.Swinger.Rotation;

        bag.Completed.Active = true;
        pieces.ForEach(piece => piece.Apply(bag.Litter));
        bag.Swinger.SceneObject.Require<Body>().AddImpulse(Vector3.UnitX * 60f);
        host.Run(0.1f);
        // A tenth of a second after the blow the swing must be visible, at least 3 degrees, but
        // not wild.
        Assert.InRange(Rotations.AngleBetween(rest, bag.Swinger.Rotation), 3f, 20f);

        host.Run(5f);
        Assert.InRange(Rotations.AngleBetween(rest, bag.Swinger.Rotation), 0f, 0.5f);
        Assert.Equal(90f, bag.Swinger.EulerAngles.Y, 0.5f);
        // Needed because Assert.All passes on an empty list.
        Assert.NotEmpty(pieces);
        Assert.All(pieces, piece => Assert.InRange(piece.Transform.Position.Y, -0.02f, 0.15f));
        Assert.All(
            bag.Root.GetAllInChildren<MeshRenderer>(includeInactive: true),
            renderer => Assert.All(renderer.Mesh!.Normals, normal => Assert.True(float.IsFinite(normal.X)))
        );
        Assert.Empty(host.Errors);
    }
}
