/*
 * Builds a boxer's body up from simple rounded forms, with measurements taken from a Physique. The
 * sculpt is mirrored, so the steps give forms for the midline and the right side only. No step
 * branches on the build: muscle, fat and ape arms change just the sizes and places that go into
 * the same list of forms. The ab step measures the surface that the waist and chest have left, so
 * it has to run after both. The waist and shin can also be added to another sculpt with some ease,
 * to make clothes that fit over the same build.
 */
using Ringside.Content.Modelling.Sculpting;
using static Ringside.Content.Boxers.Limbs;

namespace Ringside.Content.Boxers;

/// <summary>The anatomy from neck to wrists and ankles. Every build is made by the same steps, so they can morph.</summary>
internal static class BodySculpt
{
    public static Sculpt Of(Physique build)
    {
        var body = new Sculpt(mirrored: true);
        AddWaist(body, build);
        AddChest(body, build);
        AddAbs(body, build);
        AddArm(body, build);
        AddThigh(body, build);
        AddShin(body, build);
        return body;
    }

    /// <param name="ease">Room to spare all round, for clothes.</param>
    public static void AddWaist(Sculpt body, Physique b, float ease = 0f)
    {
        var room = new Vector3(ease);
        Vector3 hips = new(
            b.Size(0.128f, 0.148f, 0.168f, fat: 0.075f),
            0.125f,
            b.Size(0.09f, 0.104f, 0.12f, fat: 0.07f)
        );
        Vector3 waist = new(b.Size(0.108f, 0.13f, 0.155f, fat: 0.1f), 0.2f, b.Size(0.08f, 0.098f, 0.12f, fat: 0.07f));
        // At fit the belly lies inside the waist: 0.08 wide against 0.13, its front at z 0.08
        // against 0.102. At full fat it is 0.245 wide against 0.23, and its front comes out to
        // 0.305 against 0.172, since its centre moves forward as well. The form is added even when
        // hidden, which keeps the steps the same for every build.
        Vector3 belly = new(
            b.Size(0.07f, 0.08f, 0.1f, fat: 0.165f),
            0.14f + b.Fat * 0.055f,
            b.Size(0.06f, 0.07f, 0.09f, fat: 0.15f)
        );
        body.Add(Form.Egg(new(0f, 0.91f, -0.008f), hips + room))
            .Add(Form.Egg(new(0f, 1.09f, 0.004f), waist + room), 0.03f)
            .Add(Form.Egg(new(0f, 1.1f + b.Fat * 0.02f, 0.01f + b.Fat * 0.075f), belly + room), 0.03f);
    }

    public static void AddShin(Sculpt body, Physique b, float ease = 0f)
    {
        // The calf sits behind the leg's axis, by 0.016 at fit, and so its z is negative for every
        // level of muscle. Ease is added to each radius here but moves no centre.
        var calf = b.Size(0.043f, 0.066f, 0.086f, fat: 0.022f) + ease;
        var (knee, ankle) = (KneeGirth(b), b.Size(0.033f, 0.04f, 0.048f, fat: 0.008f));
        body.Add(Form.Capsule(Knee, Ankle, knee + ease, ankle + ease), 0.015f)
            .Add(
                Form.Egg(OnLeg(0.365f, 0f, b.Size(-0.006f, -0.016f, -0.022f)), new(calf, 0.105f + ease, calf)),
                0.025f
            );
    }

    /// <summary>
    /// Both the thigh and the shin take their radius at the knee from here, so that the two
    /// capsules meet without a step. Change it here, not in one of them.
    /// </summary>
    private static float KneeGirth(Physique b) => b.Size(0.043f, 0.056f, 0.069f, fat: 0.024f);

    private static void AddChest(Sculpt body, Physique b)
    {
        Vector3 ribs = new(
            b.Size(0.142f, 0.168f, 0.21f, fat: 0.05f),
            b.Size(0.165f, 0.17f, 0.185f),
            b.Size(0.092f, 0.114f, 0.148f, fat: 0.05f)
        );
        Vector3 lat = new(b.Size(0.04f, 0.066f, 0.098f), 0.15f, b.Size(0.05f, 0.072f, 0.1f));
        var latAt = new Vector3(b.Size(0.095f, 0.116f, 0.155f, fat: 0.03f), 1.275f, b.Size(-0.015f, -0.028f, -0.036f));
        body.Add(Form.Egg(new(0f, 1.285f, 0f), ribs), 0.05f)
            .Add(Form.Egg(latAt, lat, Rotations.Euler(0f, 0f, b.Size(-24f, -20f, -20f))), 0.035f);

        Vector3 blade = new(
            b.Size(0.06f, 0.074f, 0.096f),
            b.Size(0.08f, 0.1f, 0.125f),
            b.Size(0.032f, 0.046f, 0.062f, ape: 0.018f)
        );
        // Ape arms lift the nape from 1.462 to 1.497 on a fit build and thicken the trapezius by
        // 0.02, while the girdle end stays put, so the slope from neck to shoulder gets steeper.
        Vector3 nape = new(
            0.02f,
            b.Size(1.44f, 1.462f, 1.485f, ape: 0.035f),
            b.Size(-0.015f, -0.024f, -0.034f, ape: -0.012f)
        );
        var (trap, girdle) = (b.Size(0.038f, 0.052f, 0.074f, ape: 0.02f), b.Size(0.044f, 0.052f, 0.068f));
        var neck = b.Size(0.051f, 0.067f, 0.087f, fat: 0.026f);
        body.Add(
                Form.Egg(new(b.Size(0.07f, 0.08f, 0.1f), 1.33f, b.Size(-0.056f, -0.08f, -0.104f, fat: -0.03f)), blade),
                0.025f
            )
            .Add(Form.Capsule(nape, new(0.18f, 1.385f, -0.008f), trap, girdle), 0.035f)
            .Add(Form.Capsule(new(0f, 1.4f, -0.012f), new(0f, 1.59f, -0.004f), neck, neck * 0.95f), 0.025f);

        // A pec is a slab that hangs from the collarbone, with a tendon that fans out to the shoulder.
        Vector3 pec = new(
            b.Size(0.058f, 0.079f, 0.106f, fat: 0.015f),
            b.Size(0.05f, 0.066f, 0.084f, fat: 0.008f),
            b.Size(0.028f, 0.047f, 0.066f, fat: 0.014f)
        );
        Vector3 pecAt = new(
            b.Size(0.058f, 0.076f, 0.1f, fat: 0.02f),
            1.328f,
            b.Size(0.054f, 0.077f, 0.108f, fat: 0.042f)
        );
        // The tendon starts from the pec's own centre and takes its radius from the pec's depth,
        // 0.047 * 1.05 or about 0.049 at fit, so it moves and thickens with the pec. Its outer end
        // is fixed in x and y by the shoulder.
        var tendon = Form.Capsule(
            pecAt + new Vector3(0.03f, 0.02f, -0.016f),
            new(0.2f, 1.385f, pec.Z * 0.35f),
            pec.Z * 1.05f
        );
        body.Add(tendon, 0.025f).Add(Form.Block(pecAt, pec, pec.Z, Rotations.Euler(-22f, 17f, 10f)), 0.018f);
    }

    private static void AddAbs(Sculpt body, Physique b)
    {
        var width = b.Size(0.03f, 0.037f, 0.046f);
        // How far each ab's centre is set back from the skin. The egg is 0.028 deep from its
        // centre, so at fit, set back 0.014, about half of that stands out. A skinny build sets it
        // back 0.03 and a fat one 0.042, which puts it under the surface.
        var depth = b.Size(0.03f, 0.014f, 0.009f, fat: 0.028f);

        // They ride on whatever the front is by now: proud of it on a muscular body, sunk in on a thin or fat one.
        var fronts = Enumerable
            .Range(0, 3)
            .Select(row => body.Cast(new(width * 1.02f, 1.208f - row * 0.06f, 0f), -Vector3.UnitZ));
        // The query is lazy, so ToArray takes all three casts before the first ab is added.
        // Without it, the lower rows would be cast onto a body that already has the abs above
        // them.
        foreach (var front in fronts.ToArray())
            body.Add(
                Form.Egg(
                    front - Vector3.UnitZ * depth,
                    new(width * 1.05f, 0.036f, 0.028f),
                    Rotations.Euler(6f, 14f, 0f)
                ),
                0.005f
            );
    }

    private static void AddArm(Sculpt body, Physique b)
    {
        var deltoid = b.Size(0.05f, 0.073f, 0.108f, fat: 0.016f, ape: 0.028f);
        var upper = b.Size(0.037f, 0.05f, 0.068f, fat: 0.036f, ape: 0.018f);
        var elbow = b.Size(0.035f, 0.044f, 0.057f, fat: 0.022f, ape: 0.02f);
        var biceps = b.Size(0.032f, 0.051f, 0.08f, fat: 0.012f, ape: 0.018f);
        var forearm = b.Size(0.037f, 0.055f, 0.076f, fat: 0.016f, ape: 0.036f);
        var wrist = b.Size(0.029f, 0.036f, 0.044f, fat: 0.008f, ape: 0.01f);
        // Pushes the biceps forward and the triceps back by 0.8 of the same amount, 0.021 and
        // about 0.017 at fit, so the upper arm deepens on both sides as muscle grows. ArmTurn lays
        // each egg's first axis along the arm.
        var bulge = b.Size(0.007f, 0.021f, 0.034f);
        body.Add(Form.Egg(OnArm(0.026f), new(deltoid * 1.22f, deltoid, deltoid), ArmTurn), 0.018f)
            .Add(Form.Capsule(OnArm(0.02f), OnArm(ToElbow), upper, elbow), 0.012f)
            .Add(
                Form.Egg(OnArm(0.18f, -0.002f, bulge), new(b.Size(0.08f, 0.085f, 0.095f), biceps, biceps), ArmTurn),
                0.012f
            )
            .Add(
                Form.Egg(OnArm(0.16f, 0.004f, -bulge * 0.8f), new(0.11f, biceps * 0.92f, biceps * 0.88f), ArmTurn),
                0.012f
            )
            .Add(Form.Capsule(OnArm(ToElbow), OnArm(ToWrist - 0.01f), elbow, wrist), 0.006f)
            .Add(Form.Egg(OnArm(ToElbow + 0.09f, 0.004f), new(0.105f, forearm, forearm * 0.94f), ArmTurn), 0.02f);
    }

    private static void AddThigh(Sculpt body, Physique b)
    {
        // The kneecap at the end is a ball set half a knee radius forward, with 0.62 of that
        // radius. It reaches 1.12 radii from the joint, so at fit it stands about 0.007 proud of
        // the capsule.
        var quad = b.Size(0.052f, 0.079f, 0.1f, fat: 0.026f);
        var (hip, knee) = (b.Size(0.06f, 0.078f, 0.092f, fat: 0.036f), KneeGirth(b));
        body.Add(Form.Capsule(OnLeg(0.86f, -0.015f), Knee, hip, knee), 0.025f)
            .Add(
                Form.Egg(OnLeg(0.67f, 0f, 0.008f), new(quad, 0.17f, quad * 1.05f), Rotations.Euler(0f, 0f, 6f)),
                0.015f
            )
            .Add(Form.Ball(Knee + new Vector3(0f, 0.005f, knee * 0.5f), knee * 0.62f), 0.012f);
    }
}
