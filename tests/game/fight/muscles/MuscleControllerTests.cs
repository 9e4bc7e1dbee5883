/*
 * Checks how effectors change the stiffness of a boxer's muscles and how stiffness becomes muscle
 * weight. Effectors sit in an ordered list and are applied in turn to a multiplier that starts at
 * 1, and a muscle's own stiffness is then multiplied by the result. The first tests add effectors
 * by hand; the later ones look at an effector that runs out by itself and at the effects of empty
 * stamina. Once a boxer is a ragdoll, effectors no longer stiffen him.
 */
using _game.Scripts.Fight;
using Ringside.Engine.Physics;

namespace Ringside.Game.Tests.Fight;

public class MuscleControllerTests
{
    private static readonly MuscleType[] Arms = [MuscleType.UpperArmLeft, MuscleType.LowerArmLeft];

    /// <summary>
    /// The override sets 0.2 and the multiplier halves. When the override acts last, 1 × 0.5 is
    /// thrown away and 0.2 remains; when it acts first, 0.2 × 0.5 = 0.1 remains. The last row adds
    /// the override second, yet AlwaysFirst moves it to the front, so the result is 0.1 all the
    /// same.
    /// </summary>
    public static TheoryData<EffectorOrder, EffectorOrder, bool, float> Orders =>
        new()
        {
            // The override, the multiplier, whether the override is added first, and what the arms get.
            { EffectorOrder.AlwaysLast, EffectorOrder.InOrder, false, 0.2f },
            { EffectorOrder.InOrder, EffectorOrder.InOrder, false, 0.2f },
            { EffectorOrder.InOrder, EffectorOrder.InOrder, true, 0.1f },
            { EffectorOrder.AlwaysFirst, EffectorOrder.InOrder, false, 0.1f },
        };

    [Theory]
    [MemberData(nameof(Orders))]
    public void Effectors_act_in_list_order_and_an_override_discards_what_came_before_it(
        EffectorOrder overrideOrder,
        EffectorOrder multiplierOrder,
        bool overrideFirst,
        float expected
    )
    {
        using var ring = new Ring();
        var muscles = (MuscleController)ring.Enemy().MuscleController;
        var over = new StiffnessOverrideEffector { m_overrideStiffness = 0.2f, m_effectedMuscleList = Arms };
        var half = new MultiplyStiffnessEffector { m_stiffnessMultiplier = 0.5f, m_effectedMuscleList = Arms };

        // Exactly one of the two conditions holds, so the override is added once, either before or
        // after the multiplier.
        if (overrideFirst)
            muscles.AddStiffnessEffector(over, overrideOrder);
        muscles.AddStiffnessEffector(half, multiplierOrder);
        if (!overrideFirst)
            muscles.AddStiffnessEffector(over, overrideOrder);

        Assert.Equal(expected, muscles.GetEffectorMultiplier(MuscleType.UpperArmLeft), 5);
        // The spine is in neither effector's list, so it keeps the neutral multiplier.
        Assert.Equal(1f, muscles.GetEffectorMultiplier(MuscleType.Spine));
    }

    [Fact]
    public void Stiffness_maps_onto_the_limp_and_stiff_settings_and_a_ragdoll_stays_limp()
    {
        using var ring = new Ring();
        var boxer = ring.Enemy();
        var muscles = (MuscleController)boxer.MuscleController;
        var spine = muscles.GetConfigByType(MuscleType.Spine)!;

        muscles.SetMuscleStiffness(MuscleType.Spine, 0.6f);
        // The weight runs from 0.01 when limp to 0.5 when stiff: 0.01 + 0.6 × 0.49 = 0.304.
        Assert.Equal(0.304f, spine.Muscle.Weight, 5);
        muscles.AddStiffnessEffector(
            new MultiplyStiffnessEffector { m_stiffnessMultiplier = 1.5f, m_effectedMuscleList = [MuscleType.Spine] },
            EffectorOrder.InOrder
        );
        muscles.SetMuscleStiffness(MuscleType.Spine, 0.8f);
        // 0.8 × 1.5 = 1.2 is cut to 1, which gives the full weight of 0.5. The stored stiffness
        // stays 0.8, without the multiplier, so removing an effector can bring back the plain
        // value.
        Assert.Equal((0.5f, 0.8f), (spine.Muscle.Weight, spine.CurrentStiffness));

        muscles.SetRagdoll();
        // Full stiffness, applied last, would normally give a weight of 0.5. On a ragdoll the
        // weight has to stay at the limp 0.01.
        muscles.AddStiffnessEffector(
            new StiffnessOverrideEffector { m_overrideStiffness = 1f, m_effectedMuscleList = [MuscleType.Spine] },
            EffectorOrder.AlwaysLast
        );
        Assert.Equal(0.01f, spine.Muscle.Weight, 5);
        // The pelvis joint is let go as well, so that nothing holds the body upright.
        Assert.Equal(AngularMotion.Free, muscles.GetConfigByType(MuscleType.Pelvis)!.Muscle.Joint.AngularMotion);
    }

    [Fact]
    public void A_struck_boxer_softens_for_a_while_and_removing_an_absent_effector_does_nothing()
    {
        using var ring = new Ring();
        var muscles = (MuscleController)ring.Enemy().MuscleController;
        var stun = new StunEffector
        {
            m_stiffness = 0.5f,
            m_duration = 0.2f,
            m_effectedMuscleList = [MuscleType.Neck],
        };

        // The effector has not been added yet, so this must pass without an error and without
        // spoiling the later add.
        muscles.RemoveStiffnessEffector(stun);
        muscles.AddStiffnessEffector(stun, EffectorOrder.InOrder);
        Assert.Equal(0.5f, muscles.GetEffectorMultiplier(MuscleType.Neck));
        // Outlasts the effector's 0.2 seconds. Nobody removes it here, so the return to 1 shows
        // that it takes itself off the list.
        ring.Host.Run(0.3f);
        Assert.Equal(1f, muscles.GetEffectorMultiplier(MuscleType.Neck));
    }

    [Fact]
    public void A_tired_boxer_sweats_flushes_and_goes_soft_in_the_arms()
    {
        using var ring = new Ring();
        var boxer = ring.Enemy();
        // Inactive children are searched too, so the lookup does not depend on whether the sweat
        // is switched on.
        var sweat = boxer
            .SceneObject.GetAllInChildren<Ringside.Engine.Rendering.ParticleSystem>(includeInactive: true)
            .Single(p => p.SceneObject.Name == "Sweat");
        // The skin colour is read while he is rested, to have something to compare the flush with.
        var fresh = boxer.BoxerBodyController.m_targetMesh.OwnMaterial.GetColor(
            Ringside.Engine.Rendering.ShaderProperty.Tint
        );
        Assert.False(sweat.IsEmitting);

        // Spends the full 100 at once. The sweat, the colour and the softer arms are checked
        // without running the host, so they must follow within this call.
        boxer.StaminaController.UseStamina(100f);

        Assert.True(sweat.IsEmitting);
        Assert.NotEqual(
            fresh,
            boxer.BoxerBodyController.m_targetMesh.OwnMaterial.GetColor(Ringside.Engine.Rendering.ShaderProperty.Tint)
        );
        Assert.Equal(
            0.7f,
            ((MuscleController)boxer.MuscleController).GetEffectorMultiplier(MuscleType.UpperArmRight),
            4
        );
    }
}
