/*
 * Assembles a boxer's root object and wires its parts together. Build makes the skeleton and
 * animator first, then the two ArmControls that the layers share, then the BoxerRig with its
 * puppet, and last the limb layer, whose constraints need the finished rig. The small helpers
 * below create the target points and register layers with the animator. Strikers are also tied to
 * events here: a glove's touches and the start of a punch's state.
 */
using Ringside.Engine.Animation;

namespace Ringside.Content.Boxers;

/// <summary>Builds a boxer with nothing to draw yet: skeleton, animator, rig layers and ragdoll.</summary>
internal static class RigBuilder
{
    /// <summary>
    /// The gloves' targets sit this far to either side of the guard target, so 0.26 apart.
    /// </summary>
    private const float GuardHalfWidth = 0.13f;
    private const float ToeLength = 0.16f;
    private const float CrownHeight = 0.36f;

    /// <summary>The rig of a new root object that is not in the scene.</summary>
    public static BoxerRig Build(string name)
    {
        var root = new SceneObject(name);
        var model = root.AddChild(new("Model"));
        var bones = BoxerSkeleton.Build(model);
        var animator = model.Add(new Animator { States = BoxerStates.Build() });
        var (left, right) = (new ArmControl(animator, Bone.HandLeft), new ArmControl(animator, Bone.HandRight));

        var guardTarget = Point(model.Transform, "Guard target", GuardPoses.All[0].Position);
        // Initialisers run from top to bottom, so the attack layer joins the animator before the
        // guard layer, and the limb layer comes after both.
        var rig = root.Add(
            new BoxerRig
            {
                Animator = animator,
                Puppet = Ragdoll.Build(root, animator, bones),
                AttackLayer = Layer(
                    animator,
                    new GlovePull(left, Point(model.Transform, "Left attack", GuardPoses.Attack.Left)),
                    new GlovePull(right, Point(model.Transform, "Right attack", GuardPoses.Attack.Right))
                ),
                GuardLayer = Layer(
                    animator,
                    new GlovePull(left, Point(guardTarget, "Left guard", new(-GuardHalfWidth, 0f, 0f))),
                    new GlovePull(right, Point(guardTarget, "Right guard", new(GuardHalfWidth, 0f, 0f)))
                ),
                GuardTarget = guardTarget,
                LeftGlove = Point(bones[(int)Bone.HandLeft], "Left glove", GloveFrom(Bone.HandLeft, Bone.HandLeft)),
                RightGlove = Point(
                    bones[(int)Bone.HandRight],
                    "Right glove",
                    GloveFrom(Bone.HandRight, Bone.HandRight)
                ),
                Crown = Point(bones[(int)Bone.Head], "Crown", new(0f, CrownHeight, 0f)),
            }
        );

        // Recoil takes the rig, so it can only be made now, and it must be set before the limb
        // layer lists it.
        rig.Recoil = new(rig, left, right);
        var (leftLeg, rightLeg) = (LegOf(rig, Bone.FootLeft), LegOf(rig, Bone.FootRight));
        // The ankle target hangs from the toe point, so its parent is the right foot's toe.
        var rearFoot = rightLeg.Target.Parent!;
        // What shifts the trunk and gloves is listed ahead of the Reaches that bend arms and legs
        // to their targets; in the other order the limbs would be solved for places since moved.
        var limbs = Layer(
            animator,
            new ElbowRoom(rig, left),
            new ElbowRoom(rig, right),
            rig.Recoil,
            StrikerOf(rig, left, rearFoot),
            StrikerOf(rig, right, rearFoot),
            ArmOf(rig, left),
            ArmOf(rig, right),
            leftLeg,
            rightLeg
        );
        limbs.Weight = 1f;
        return rig;
    }

    private static RigLayer Layer(Animator animator, params IEnumerable<IRigConstraint> constraints)
    {
        var layer = animator.SceneObject.Add(new RigLayer());
        layer.Constraints.AddRange(constraints);
        animator.Layers.Add(layer);
        return layer;
    }

    private static Striker StrikerOf(BoxerRig rig, ArmControl arm, Transform rearFoot)
    {
        var striker = new Striker(rig, arm, rearFoot);
        rig.BodyOf(arm.Hand).Touched += striker.OnTouched;
        // Both strikers hear of each punch, whichever hand throws it.
        foreach (var punch in Punch.All)
            rig.Animator[punch.Name].Entered += () => striker.Begin(punch);
        return striker;
    }

    /// <summary>
    /// Counting back from the hand relies on the enum order of upper arm, forearm, hand. The end is
    /// the middle of the glove, not the wrist, so it is the glove that meets the target.
    /// </summary>
    private static Reach ArmOf(BoxerRig rig, ArmControl arm) =>
        new()
        {
            Upper = rig[arm.Hand - 2],
            Lower = rig[arm.Hand - 1],
            End = GloveFrom(arm.Hand - 1, arm.Hand),
            RestBend = Ragdoll.ElbowBend,
            Target = arm.Glove,
            Bend = arm.Elbow,
        };

    /// <summary>
    /// The ankle hangs behind the toe at its rest height, so turning the toe point lifts the heel
    /// around it.
    /// </summary>
    private static Reach LegOf(BoxerRig rig, Bone foot)
    {
        var toe = Point(rig.Model.Transform, Controls.Toe(foot), Vector3.Zero);
        return new()
        {
            Upper = rig[foot - 2],
            Lower = rig[foot - 1],
            End = rig[foot].LocalPosition,
            RestBend = Ragdoll.KneeBend,
            Target = Point(toe, "Ankle", new(0f, BoxerSkeleton.JointOf(foot).Y, -ToeLength)),
            Bend = Point(toe, "Knee", new(0f, 0.6f, 1f)),
            Tip = rig[foot],
        };
    }

    private static Vector3 GloveFrom(Bone bone, Bone hand) =>
        BoxerSkeleton.GloveCenterOf(hand) - BoxerSkeleton.JointOf(bone);

    private static Transform Point(Transform parent, string name, Vector3 position) =>
        parent.SceneObject.AddChild(new(name) { Transform = { LocalPosition = position } }).Transform;
}
