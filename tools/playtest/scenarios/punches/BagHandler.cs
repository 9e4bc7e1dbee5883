/*
 * Puts a bag at the stage's target and drives it as a component of the bag's root. Spawn builds
 * it, Show picks the look for a damage, and TakePunchesFrom ties it to a boxer's swings. The rest
 * angles taken on creation are the reference for both untwisting and gravity.
 */
using _game.Scripts.Fight;
using Ringside.Content.Bags;
using Ringside.Content.Stages;
using Ringside.Engine.Physics;

namespace Ringside.Playtest.Punches;

/// <summary>
/// Does to a bag what training does, with no counting or saving: stages are swapped and shed their pieces, each hit
/// untwists it, and a chain bag raises gravity as it swings.
/// </summary>
internal sealed class BagHandler(BagDesign design, Bag bag) : Component
{
    private Vector3 _restAngles;

    public Transform Swinger => bag.Swinger;

    public static BagHandler Spawn(BagDesign design)
    {
        var bag = BagBuilder.Build(design);
        (bag.Root.Transform.Position, bag.Root.Transform.Rotation) = (
            StageLayout.TargetPosition,
            StageLayout.TargetRotation
        );
        return Scene.Add(bag.Root).Add(new BagHandler(design, bag));
    }

    public void Show(int damage)
    {
        while (bag.Litter.ChildCount > 0)
            bag.Litter.Children[^1].SceneObject.Destroy();

        // Damage is the index here, so Completed shows when it equals the number of stages.
        SceneObject[] looks = [.. bag.Stages, bag.Completed];
        foreach (var look in looks)
            look.Active = look == looks[damage];
        looks[damage].GetAllInChildren<BagTrash>().ForEach(piece => piece.Apply(bag.Litter));
        // Damage 0 asks for index -1, which gives null and so no burst.
        bag.Bursts.ElementAtOrDefault(damage - 1)?.Play();
    }

    public void TakePunchesFrom(Sparrer boxer) =>
        boxer.SwingEnded += swing =>
        {
            var angles = Swinger.EulerAngles;
            // Only a quarter of the twist stays: with rest at 0, 40 degrees become 10.
            if (swing.Glove is not null)
                Swinger.EulerAngles = angles with { Y = float.Lerp(angles.Y, _restAngles.Y, 0.75f) };
        };

    protected override void OnCreated()
    {
        // Hidden looks hold pieces too, hence the inactive ones.
        SceneObject.GetAllInChildren<BagTrash>(includeInactive: true).ForEach(piece => piece.Init());
        _restAngles = Swinger.EulerAngles;
    }

    protected override void OnFixedUpdate()
    {
        if (!design.IsChainBag)
            return;
        // Folding makes 350 degrees count as 10, so a small swing past zero stays small.
        var folded = Vector3.Min(Swinger.EulerAngles, new Vector3(360f) - Swinger.EulerAngles);
        var degreesOff = Vector3.Dot(Vector3.Abs(_restAngles - folded), Vector3.One);
        PhysicsWorld.Gravity = -Vector3.UnitY * MathF.Max(degreesOff, 10f) * Bag.GravityPerDegree;
    }
}
