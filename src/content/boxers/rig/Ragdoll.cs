/*
 * Turns the skeleton's rest pose into physics objects under one holder, so that the whole puppet
 * can be switched off together. Build walks the bones in order and gives each a part with its
 * colliders, body and joint, using the small tables below for weights, shapes and limits. It then
 * adds the strike spots for head and trunk, a slab of ground whose top is at height 0, and the
 * Puppet that drives the muscles. Most collider sizes are left for ColliderFit, which finds the
 * parts again through the muscles.
 */
using Ringside.Content.Stages;
using Ringside.Engine.Animation;
using Ringside.Engine.Physics;

namespace Ringside.Content.Boxers;

/// <summary>Builds a boxer's puppet: a body, a joint and a muscle for each bone.</summary>
internal static class Ragdoll
{
    /// <summary>
    /// ArmOf in RigBuilder uses this same direction as its rest bend, so the physical elbow and the
    /// posed one fold the same way.
    /// </summary>
    public static Vector3 ElbowBend => -Vector3.UnitZ;

    /// <summary>
    /// Shared with LegOf in RigBuilder for the same reason as ElbowBend.
    /// </summary>
    public static Vector3 KneeBend => Vector3.UnitZ;

    /// <summary>The long bones of the arms and legs.</summary>
    public static Bone[] LimbBones { get; } =
    [
        .. BoxerSkeleton.Bones.Where(bone =>
            bone > Bone.Head && BoxerSkeleton.ParentOf(bone + 1) == bone && Enum.IsDefined(bone + 1)
        ),
    ];

    public static Puppet Build(SceneObject root, Animator animator, Transform[] bones)
    {
        var holder = root.AddChild(new("Puppet"));
        List<Muscle> muscles = [];
        // Muscles are looked up by the number of their bone, so the bones must come in enum order,
        // with a parent ahead of its children.
        foreach (var bone in BoxerSkeleton.Bones)
        {
            var (mass, carriedMass, carriedInertia) = WeightsOf(bone);
            var part = holder.AddChild(new($"{bone} body") { Tag = IsArm(bone) ? "" : StageLayout.HitTag });
            // Parts are siblings under the holder, not nested like the bones, so a joint's
            // position in the model serves directly as the local position.
            part.Transform.LocalPosition = BoxerSkeleton.JointOf(bone);
            var colliders = CollidersOf(bone);
            foreach (var collider in colliders)
            {
                (collider.Layer, collider.CollidesWith) = (CollisionLayers.Character, SolidFor(bone));
                part.Add(collider);
            }
            // The centre of mass lies midway between the first and last collider: the spine's, at
            // heights 0.07 and 0.27, give 0.17. A part with one collider gets that collider's
            // centre.
            var body = part.Add(
                new Body
                {
                    Mass = mass,
                    CenterOfMass = (colliders[0].Center + colliders[^1].Center) / 2f,
                    IsFast = IsHand(bone),
                    Friction = IsHand(bone) ? 0.3f : 0.5f,
                    AngularDamping = 2f,
                }
            );
            // Only bones already built are paired with this one, so a pair is settled once.
            // MayTouch is one-sided, so it is asked both ways round: a leg built after a hand is
            // allowed only by the second question.
            foreach (var earlier in BoxerSkeleton.Bones.Take(muscles.Count))
            {
                if (!MayTouch(bone, earlier) && !MayTouch(earlier, bone))
                    body.Ignore(muscles[(int)earlier].Body);
            }

            // The pelvis has no parent, so its joint connects to no other body.
            var parent = BoxerSkeleton.ParentOf(bone) is { } above ? muscles[(int)above].Body : null;
            muscles.Add(
                new()
                {
                    Bone = bones[(int)bone],
                    Body = body,
                    Joint = part.Add(JointOf(bone, parent)),
                    CarriedMass = carriedMass,
                    CarriedInertia = carriedInertia,
                }
            );
        }

        // ColliderFit requires the head's spot and looks for the spine's, so both must exist
        // before it first runs. It also gives them their centre and radius.
        muscles[(int)Bone.Head].Body.SceneObject.Add(new StrikeSpot { Zone = StrikeZone.Head });
        muscles[(int)Bone.Spine].Body.SceneObject.Add(new StrikeSpot { Zone = StrikeZone.Body });
        AddGround(holder);
        return holder.Add(new Puppet { Animator = animator, Muscles = muscles });
    }

    /// <summary>
    /// This holds only where the next bone in the enum is the child, which is the test LimbBones
    /// makes: the left forearm is followed by its hand and passes, while the left hand is followed
    /// by the right upper arm and does not.
    /// </summary>
    public static Vector3 ShaftOf(Bone bone) => BoxerSkeleton.JointOf(bone + 1) - BoxerSkeleton.JointOf(bone);

    // Nothing scores on these, or two guards brushing together would.
    private static bool IsArm(Bone bone) => bone is >= Bone.UpperArmLeft and <= Bone.HandRight;

    // A shoulder cannot be shoved aside, so it would shield the chin.
    private static CollisionLayers SolidFor(Bone bone) =>
        bone is Bone.UpperArmLeft or Bone.UpperArmRight ? CollisionLayers.Scenery : ~CollisionLayers.Debris;

    private static bool IsHand(Bone bone) => bone is Bone.HandLeft or Bone.HandRight;

    // Enough to keep gloves out of the body and the legs apart in a fall. More would only fight the clips.
    private static bool MayTouch(Bone a, Bone b) =>
        (IsHand(a) && (b <= Bone.Head || b >= Bone.UpperLegLeft || IsHand(b)))
        || (a is Bone.LowerLegLeft or Bone.FootLeft && b >= Bone.UpperLegRight);

    /// <summary>
    /// The first numbers add up to 75.4 over the whole body, counting the paired bones twice. The
    /// last case is the feet.
    /// </summary>
    private static (float Mass, float CarriedMass, float CarriedInertia) WeightsOf(Bone bone) =>
        bone switch
        {
            Bone.Pelvis => (12f, 40f, 8f),
            Bone.Spine => (22f, 22f, 2.5f),
            Bone.Head => (5f, 5f, 0.15f),
            Bone.UpperArmLeft or Bone.UpperArmRight => (2.5f, 2.5f, 0.7f),
            Bone.LowerArmLeft or Bone.LowerArmRight => (1.8f, 3f, 0.3f),
            Bone.HandLeft or Bone.HandRight => (1.4f, 6f, 0.08f),
            Bone.UpperLegLeft or Bone.UpperLegRight => (7f, 7f, 2f),
            Bone.LowerLegLeft or Bone.LowerLegRight => (4f, 4f, 0.5f),
            _ => (1.5f, 8f, 0.1f),
        };

    // They are sized by ColliderFit, apart from gloves and feet.
    private static Collider[] CollidersOf(Bone bone) =>
        bone switch
        {
            Bone.Pelvis => [new CapsuleCollider { Center = new(0f, 0.04f, 0f) }],
            Bone.Spine =>
            [
                new CapsuleCollider { Center = new(0f, 0.07f, 0f) },
                new CapsuleCollider { Center = new(0f, 0.27f, 0f) },
            ],
            Bone.Head => [new SphereCollider { Center = new(0f, 0.16f, 0.01f) }],
            Bone.HandLeft or Bone.HandRight =>
            [
                new SphereCollider
                {
                    // Colliders are placed relative to their own joint, so the joint's position is
                    // taken off the glove's.
                    Center = BoxerSkeleton.GloveCenterOf(bone) - BoxerSkeleton.JointOf(bone),
                    Radius = BoxerSkeleton.GloveRadius,
                },
            ],
            // It stops just above the sole, so that a pivoting foot does not drag on the ground.
            Bone.FootLeft or Bone.FootRight =>
            [
                new CapsuleCollider().Span(
                    new(0f, 0.06f - BoxerSkeleton.JointOf(bone).Y, -0.02f),
                    new(0f, 0.06f - BoxerSkeleton.JointOf(bone).Y, 0.13f),
                    0.05f
                ),
            ],
            _ => [new CapsuleCollider { Center = ShaftOf(bone) / 2f }],
        };

    /// <summary>
    /// Side mirrors the swing centres, so that left and right limbs get matching ranges. A hand has
    /// no child bone to give it a shaft, so it borrows the forearm's. The pelvis alone does not
    /// hold its anchor, which leaves it free to travel.
    /// </summary>
    private static Joint JointOf(Bone bone, Body? parent)
    {
        var side = BoxerSkeleton.SideOf(bone);
        return bone switch
        {
            Bone.Pelvis => new() { HoldsAnchor = false, SwingLimit = 60f },
            Bone.Spine => Ball(Vector3.UnitY, 40f, 50f, new(0f, 1f, 0.28f)),
            Bone.Head => Ball(Vector3.UnitY, 42f, 70f),
            Bone.UpperArmLeft or Bone.UpperArmRight => Ball(ShaftOf(bone), 115f, 180f, new(side, -0.3f, 0.6f)),
            Bone.LowerArmLeft or Bone.LowerArmRight => Hinged(ElbowBend, 155f),
            Bone.HandLeft or Bone.HandRight => Ball(ShaftOf(bone - 1), 20f, 20f),
            Bone.UpperLegLeft or Bone.UpperLegRight => Ball(ShaftOf(bone), 65f, 55f, new(side * 0.3f, -1f, 0.4f)),
            Bone.LowerLegLeft or Bone.LowerLegRight => Hinged(KneeBend, 125f),
            _ => Ball(Vector3.UnitY, 50f, 35f),
        };

        Joint Ball(Vector3 axis, float swing, float twist, Vector3? center = null) =>
            new()
            {
                ConnectedBody = parent,
                Axis = axis,
                SwingLimit = swing,
                SwingCenter = center,
                TwistLimit = twist,
            };

        // The axis comes from the shafts above and below the joint together, so the bone before
        // this one in the enum must be its parent. The range starts at 0, so the limb folds one
        // way only.
        Joint Hinged(Vector3 bend, float limit) =>
            new()
            {
                ConnectedBody = parent,
                Hinge = new(Reach.HingeAxis(ShaftOf(bone - 1) + ShaftOf(bone), bend), 0f, limit),
            };
    }

    // A boxer brings the ground he stands on, so he can fall in any room and anywhere along the road.
    private static void AddGround(SceneObject holder) =>
        holder
            .AddChild(new("Ground"))
            .Add(
                new BoxCollider
                {
                    Size = new(8f, 1f, 8f),
                    Center = new(0f, -0.5f, 0f),
                    CollidesWith = CollisionLayers.Character,
                }
            );
}
