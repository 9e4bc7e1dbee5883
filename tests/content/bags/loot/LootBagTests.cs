/*
 * Takes one loot bag stage through its whole cycle for each type of bag: show, unzip, pop an item,
 * destroy. The stage is shared by the loop, so each round must leave it without a bag and with its
 * camera off before the next begins.
 */
using _game.Scripts.Progression;
using Ringside.Content.Bags.Loot;
using Ringside.Engine.Animation;

namespace Ringside.Content.Tests.Bags.Loot;

public class LootBagTests
{
    /// <summary>
    /// The order counts, as the list is compared in sequence with the prefab pairs of the stage.
    /// </summary>
    private static readonly string[] Types =
    [
        BoxType.SmallBag,
        BoxType.GiantBag,
        BoxType.SurvivalBag,
        BoxType.TutorialBag,
    ];

    /// <summary>
    /// First throws if the bag has no part of that name, so a renamed part fails the test here.
    /// </summary>
    private static Transform Part(Animator bag, string name) =>
        bag.SceneObject.SelfAndDescendants().First(each => each.Name == name).Transform;

    [Fact]
    public void Every_type_of_bag_opens_on_the_stage_throws_off_its_tie_and_keeps_its_neck_open_between_pops()
    {
        using var host = new HeadlessHost();
        var stage = LootBagStage.Build();
        Scene.Add(stage.Root);
        Assert.Equal(Types, stage.Animator.m_boxPrefabPairList.Select(pair => pair.BoxType));

        foreach (var type in Types)
        {
            stage.Animator.ShowBox(type);
            var bag = stage.Animator.CurrentBox!;
            Assert.True(stage.Camera.SceneObject.Active);
            Assert.All(bag.SceneObject.SelfAndDescendants(), each => Assert.Equal(LootBagStage.Layer, each.Layer));
            var holder = bag.SceneObject.Require<BagParticleHolder>();
            host.Step(10);
            Assert.True(holder.SpawnParticle!.IsPlaying);

            var revealed = 0;
            stage.Animator.TriggerZipperAnimation(() => revealed++);
            // Brackets the moment of the callback: not yet called 0.1 seconds before the zipper
            // ends, called 0.1 seconds after. A counter is used because a flag would not show a
            // second call.
            host.Run(LootBagClips.ZipperSeconds - 0.1f);
            Assert.Equal(0, revealed);
            host.Run(0.2f);
            Assert.Equal(1, revealed);
            Assert.True(holder.ZipperParticle!.IsPlaying);
            Assert.False(holder.SpawnParticle.SceneObject.Active);

            host.Run(1f);
            var flap = Part(bag, LootBagClips.FlapName(0));
            // The pose is kept after the zipper has ended, as the measure for the item animation
            // below.
            var open = flap.LocalRotation;
            Assert.Equal(Vector3.Zero, Part(bag, "Tie").LocalScale);
            stage.Animator.TriggerItemAnimation();
            host.Run(1f);
            Assert.Equal(LootBagClips.ItemPop, bag.CurrentState!.Name);
            // Compared exactly: the item clip must hold the flap where the zipper left it and not
            // let it fall back to its closed pose.
            Assert.Equal(open, flap.LocalRotation);

            stage.Animator.DestroyBox();
            Assert.False(bag.Exists());
            Assert.False(stage.Camera.SceneObject.Active);
        }
        Assert.Empty(host.Errors);
    }
}
