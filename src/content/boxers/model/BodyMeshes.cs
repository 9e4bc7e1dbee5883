/*
 * Makes the meshes of a boxer's skin, with tape and briefs for the slots that gear can cover.
 * SculptRightHalf meshes the right half of the body and gives it a shape for each build; the
 * cached RightHalf is then cut by height, so that Body, Briefs and Feet take neighbouring pieces
 * of one surface. Fists and the feet proper are sculpted separately, in frames of their own, and
 * then put in place. Each mesh is worked out for the right side and mirrored just before it is
 * skinned. OnHand and Hugging make added pieces follow the builds.
 */
using Ringside.Content.Modelling;
using Ringside.Content.Modelling.Sculpting;
using Ringside.Engine.Rendering;

namespace Ringside.Content.Boxers;

/// <summary>
/// The skin. What gear would cover is cut out of the body into meshes of its own, which are drawn only while that slot
/// is empty: nothing can poke through, and nothing hidden is paid for.
/// </summary>
internal static class BodyMeshes
{
    /// <summary>What the creases of skin are multiplied by.</summary>
    public static readonly Color SkinShadow = new(0.62f, 0.4f, 0.38f);

    /// <summary>
    /// The three cuts are borders shared by two meshes each. Briefs takes the skin from ThighCut to
    /// WaistCut, Feet takes it up to ShinCut, and Body has the rest, so moving a cut in one place
    /// only would open a gap or draw skin twice.
    /// </summary>
    private const float WaistCut = 0.99f;
    private const float ThighCut = 0.665f;
    private const float ShinCut = 0.265f;

    private static readonly Color Tape = Color.Hex(0xF4F0E6);
    private static readonly Color TapeEdge = Color.Hex(0xCFC8BC);
    private static readonly Lazy<Surface> RightHalf = new(() => SculptRightHalf(1800));

    /// <summary>The always visible skin, with every <see cref="BoxerShape"/> in order.</summary>
    public static Mesh Body() => Skin(RightHalf.Value, HeadSculpt.RightHalf, "Body", isMeasured: false);

    /// <summary>
    /// <see cref="Body"/> with more triangles: what the ragdoll is fitted to, so that its colliders do not hang on how
    /// finely the skin is drawn.
    /// </summary>
    public static Mesh MeasuredBody() =>
        Skin(SculptRightHalf(3100), HeadSculpt.FineRightHalf, "Measured body", isMeasured: true);

    public static Mesh Briefs()
    {
        var hips = Slice(ThighCut, WaistCut);
        // Max keeps a point only if both conditions hold: below 1.02, and nearer the middle than
        // 0.3, which leaves the arms out.
        var cloth = RightHalf
            .Value.Where(point => MathF.Max(point.Y - 1.02f, point.X - 0.3f))
            .Where(point => -AboveHem(point))
            .Painted(Color.Hex(0x2B3050), (Tape, point => 0.985f - point.Y), (Tape, point => AboveHem(point) - 0.014f))
            .Lifted(0.004f);
        // The skin runs on 0.01 past the hem, under the cloth, so that no gap shows at the edge.
        return hips.Where(point => AboveHem(point) - 0.01f)
            .WithMirrorImage()
            .ToSkinnedMesh("Briefs", cloth.WithMirrorImage());

        // The hem climbs towards the outside: it is at 0.7 in the middle and at 0.73 where X is
        // 0.2.
        static float AboveHem(Vector3 point) => point.Y - 0.7f - point.X * 0.15f;
    }

    public static Mesh Feet()
    {
        var foot = new Sculpt()
            .Add(Form.Capsule(new(0f, 0.11f, 0f), new(0f, 0.042f, -0.015f), 0.038f, 0.043f))
            .Add(Form.Capsule(new(0f, 0.065f, 0.01f), new(0f, 0.028f, 0.1f), 0.04f, 0.03f), 0.02f)
            .Add(Form.Block(new(0.002f, 0.022f, 0.09f), new(0.052f, 0.022f, 0.05f), 0.021f), 0.02f);
        // Add changes the sculpt in place, so its result can be dropped. The first toe is the
        // thick one, on the inner side, and the others fall back along a curve: the fourth is at Z
        // 0.152 - 9 * 0.0025 = 0.1295.
        for (var toe = 0; toe < 4; toe++)
            foot.Add(
                Form.Ball(new(-0.034f + toe * 0.026f, 0.017f, 0.152f - toe * toe * 0.0025f), toe == 0 ? 0.02f : 0.015f),
                0.004f
            );

        // The foot is modelled standing on Y 0, so only the ankle's X and Z are used to place it.
        var skin = foot.ToSurface(0.007f, 220).Creased(foot, 0.012f, SkinShadow).Placed(Limbs.Ankle with { Y = 0f });
        // The tape spans 0.085 to 0.165 and hides the join at 0.1, where the sculpted foot meets
        // the slice of shin.
        var tape = Wraps(Limbs.OnLeg(0.085f), Limbs.OnLeg(0.165f), 0.048f);
        return (skin + Slice(0.1f, ShinCut)).WithMirrorImage().ToSkinnedMesh("Feet", tape.WithMirrorImage());
    }

    public static Mesh Fists()
    {
        var fist = new Sculpt()
            .Add(Form.Block(new(0.075f, 0.004f, 0f), new(0.065f, 0.04f, 0.06f), 0.034f))
            .Add(Form.Capsule(new(-0.01f, 0f, 0f), new(0.04f, 0f, 0f), 0.038f, 0.043f), 0.02f);
        for (var finger = 0; finger < 4; finger++)
        {
            // Four fingers centred on the hand, at -0.048, -0.016, 0.016 and 0.048.
            var z = -0.048f + finger * 0.032f;
            fist.Strand(
                [new(0.135f, 0.024f, z), new(0.158f, -0.03f, z), new(0.11f, -0.048f, z)],
                0.022f,
                0.018f,
                0.003f
            );
        }
        fist.Strand(
            [new(0.04f, -0.015f, 0.045f), new(0.09f, -0.045f, 0.07f), new(0.125f, -0.068f, 0.03f)],
            0.027f,
            0.018f,
            0.004f
        );

        var hand = fist.ToSurface(0.007f, 320);
        // Bare skin starts at X 0.1 and the tape ends at 0.112, so they overlap and leave no slit.
        var skin = hand.Where(point => 0.1f - point.X).Creased(fist, 0.012f, SkinShadow);
        var tape = hand.Where(point => point.X - 0.112f)
            .Painted(Tape, (TapeEdge, point => MathF.Abs(point.X + point.Z * 0.3f - 0.07f) - 0.003f))
            .Lifted(0.003f);
        // Wraps works in the body's frame already, so this piece skips OnHand. It is pinned to the
        // forearm and stays there when the hand bends.
        var wrist = Wraps(Limbs.OnArm(Limbs.ToWrist - 0.075f), Limbs.Wrist, 0.048f).PinnedTo(Bone.LowerArmRight);
        // OnHand scales about the wrist, the origin of the hand's own frame, and only then moves
        // it to the arm; the other way round, the hand would drift off its wrist.
        return OnHand(skin).WithMirrorImage().ToSkinnedMesh("Fists", (OnHand(tape) + wrist).WithMirrorImage());
    }

    /// <summary>Puts a surface that was modelled in the arm's frame, about the wrist, on the right hand.</summary>
    public static Surface OnHand(Surface surface) =>
        Physique
            .Shaped(
                surface,
                (vertex, build) =>
                    vertex with
                    {
                        Position = vertex.Position * build.Size(0.95f, 1f, 1.08f, fat: 0.04f, ape: 0.1f),
                    }
            )
            .Placed(Limbs.Wrist, Limbs.ArmTurn)
            .PinnedTo(Bone.HandRight);

    /// <summary>Makes a sleeve about a limb's axis widen and narrow with the limb.</summary>
    public static Surface Hugging(Surface sleeve, Vector3 from, Vector3 to) =>
        Physique.Shaped(
            sleeve,
            (vertex, build) =>
            {
                // How far along the limb the vertex lies, from 0 to 1; one beyond an end counts as
                // being at that end. The two ends must differ, or this divides by zero.
                var share = Scalar.Saturate(
                    Vector3.Dot(vertex.Position - from, to - from) / (to - from).LengthSquared()
                );
                var axis = Vector3.Normalize(to - from);
                // Removing the part along the axis leaves the direction straight out from the
                // limb, in which its swelling is asked for.
                var outward = vertex.Position - from - axis * Vector3.Dot(vertex.Position - from, axis);
                var within = Vector3.Lerp(from, to, share);
                return vertex with { Position = vertex.Position + build.Swelling(within, within + outward) };
            }
        );

    private static Surface Wraps(Vector3 from, Vector3 to, float radius)
    {
        var turn = Vector3.Distance(from, to) / 3f;
        var wraps = Surface.Of(mesh =>
        {
            using var along = mesh.Along(from, to);
            for (var i = 0; i < 3; i++)
            {
                var (low, high) = (i * turn, (i + 1) * turn);
                // The narrow rings, at 0.7 of the radius, get the edge colour because 0.49 is
                // below 0.9; the full ones stay plain. That draws a groove between the turns.
                mesh.Paint(point => point.X * point.X + point.Z * point.Z < radius * radius * 0.9f ? TapeEdge : Tape)
                    .Lathe(
                        [
                            new(radius * 0.7f, low),
                            new(radius, low + 0.003f),
                            new(radius, high - 0.003f),
                            new(radius * 0.7f, high),
                        ],
                        10
                    );
            }
        });
        return Hugging(wraps, from, to);
    }

    private static Mesh Skin(Surface rightHalf, Surface headRightHalf, string name, bool isMeasured)
    {
        // Where keeps negative values, so Min keeps a point if either condition holds: above the
        // waist, or further out than 0.4. An arm hanging below the waist thus stays with the body,
        // while Slice adds the stretch between shin and thigh.
        var skin =
            rightHalf.Where(point => MathF.Min(WaistCut - point.Y, 0.4f - point.X))
            + Slice(rightHalf, ShinCut, ThighCut);
        // The order of the enum's names is also the order in which BoxerLooks lists its weights.
        return (skin.WithMirrorImage() + HeadSculpt.Skin(headRightHalf))
            .WithShapesInOrder(Enum.GetNames<BoxerShape>())
            .ToSkinnedMesh(name, hasExactShapes: isMeasured);
    }

    private static Surface Slice(float bottom, float top) => Slice(RightHalf.Value, bottom, top);

    private static Surface Slice(Surface rightHalf, float bottom, float top) =>
        rightHalf.Where(point => MathF.Max(point.Y - top, point.X - 0.3f)).Where(point => bottom - point.Y);

    private static Surface SculptRightHalf(int triangles)
    {
        var fit = Physique.Fit.Body;
        var half = fit.ToHalfSurface(0.011f, triangles);
        // Each build is shaded anew on its own body, so normals and creases change with the shape
        // instead of being carried over from the reference.
        return Physique.Shaped(
            half.Map(vertex => Shaded(fit, vertex.Position)),
            (vertex, build) => Shaded(build.Body, fit.Carry(vertex.Position, build.Body))
        );

        static Vertex Shaded(Sculpt body, Vector3 point)
        {
            var normal = body.NormalAt(point, 0.008f);
            // The edges are given high to low on purpose: an openness of 1.05 or more gives no
            // crease, 0.25 or less a full one, and 0.65 half.
            var crease = Scalar.SmoothStep(1.05f, 0.25f, body.OpennessAt(point, normal, 0.03f));

            // The armpit is a crease only while the arm hangs down.
            crease *=
                0.3f + 0.7f * Scalar.SmoothStep(0.07f, 0.14f, Vector3.Distance(point, Limbs.OnArm(0.06f, -0.09f)));
            // Even a full crease goes only 85% of the way to SkinShadow.
            return new(point, normal) { Color = Color.Lerp(Color.White, SkinShadow, crease * 0.85f) };
        }
    }
}
