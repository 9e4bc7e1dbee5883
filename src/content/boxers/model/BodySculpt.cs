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
            b.Size(0.122f, 0.145f, 0.165f, fat: 0.06f),
            0.125f,
            b.Size(0.082f, 0.1f, 0.118f, fat: 0.05f)
        );
        Vector3 waist = new(
            b.Size(0.094f, 0.126f, 0.152f, fat: 0.085f),
            0.2f,
            b.Size(0.07f, 0.096f, 0.118f, fat: 0.055f)
        );
        Vector3 belly = new(
            b.Size(0.06f, 0.08f, 0.1f, fat: 0.135f),
            0.14f + b.Fat * 0.05f,
            b.Size(0.05f, 0.07f, 0.09f, fat: 0.12f)
        );
        body.Add(Form.Egg(new(0f, 0.91f, -0.008f), hips + room))
            .Add(Form.Egg(new(0f, 1.09f, 0.004f), waist + room), 0.03f)
            .Add(Form.Egg(new(0f, 1.1f, 0.01f + b.Fat * 0.07f), belly + room), 0.03f);
    }

    public static void AddShin(Sculpt body, Physique b, float ease = 0f)
    {
        var calf = b.Size(0.034f, 0.059f, 0.078f, fat: 0.018f) + ease;
        var (knee, ankle) = (b.Size(0.038f, 0.051f, 0.064f, fat: 0.018f), b.Size(0.028f, 0.036f, 0.044f, fat: 0.008f));
        body.Add(Form.Capsule(Knee, Ankle, knee + ease, ankle + ease), 0.015f)
            .Add(
                Form.Egg(OnLeg(0.365f, 0f, b.Size(-0.006f, -0.016f, -0.022f)), new(calf, 0.105f + ease, calf)),
                0.025f
            );
    }

    private static void AddChest(Sculpt body, Physique b)
    {
        Vector3 ribs = new(
            b.Size(0.128f, 0.168f, 0.215f, fat: 0.045f),
            b.Size(0.16f, 0.17f, 0.185f),
            b.Size(0.082f, 0.112f, 0.148f, fat: 0.04f)
        );
        Vector3 lat = new(b.Size(0.035f, 0.066f, 0.1f), 0.15f, b.Size(0.04f, 0.07f, 0.1f));
        Vector3 pec = new(
            b.Size(0.055f, 0.084f, 0.112f, fat: 0.015f),
            b.Size(0.045f, 0.062f, 0.084f, fat: 0.008f),
            b.Size(0.022f, 0.042f, 0.062f, fat: 0.012f)
        );
        Vector3 pecAt = new(
            b.Size(0.054f, 0.08f, 0.104f, fat: 0.02f),
            1.33f,
            b.Size(0.048f, 0.082f, 0.116f, fat: 0.04f)
        );
        Vector3 blade = new(
            b.Size(0.045f, 0.07f, 0.095f),
            b.Size(0.07f, 0.09f, 0.115f),
            b.Size(0.025f, 0.04f, 0.06f, ape: 0.03f)
        );
        Vector3 nape = new(
            0.02f,
            b.Size(1.425f, 1.45f, 1.485f, ape: 0.04f),
            b.Size(-0.015f, -0.025f, -0.04f, ape: -0.02f)
        );
        var neck = b.Size(0.04f, 0.06f, 0.084f, fat: 0.022f);
        body.Add(Form.Egg(new(0f, 1.285f, 0f), ribs), 0.05f)
            .Add(
                Form.Egg(
                    new(b.Size(0.07f, 0.112f, 0.155f, fat: 0.03f), 1.265f, -0.03f),
                    lat,
                    Rotations.Euler(0f, 0f, -18f)
                ),
                0.03f
            )
            .Add(
                Form.Egg(
                    new(b.Size(0.06f, 0.078f, 0.1f), 1.335f, b.Size(-0.055f, -0.078f, -0.105f, fat: -0.025f)),
                    blade
                ),
                0.02f
            )
            .Add(
                Form.Capsule(
                    nape,
                    new(0.19f, 1.4f, -0.01f),
                    b.Size(0.032f, 0.05f, 0.075f, ape: 0.025f),
                    b.Size(0.03f, 0.045f, 0.065f)
                ),
                0.035f
            )
            .Add(Form.Capsule(new(0f, 1.4f, -0.008f), new(0f, 1.58f, 0f), neck, neck * 0.92f), 0.02f)
            .Add(Form.Block(pecAt, pec, pec.Z * 0.98f, Rotations.Euler(-14f, 16f, 6f)), 0.014f);
    }

    private static void AddAbs(Sculpt body, Physique b)
    {
        var width = b.Size(0.026f, 0.036f, 0.045f);
        for (var row = 0; row < 3; row++)
        {
            // They ride on whatever the front is by now: proud of it on a muscular body, sunk in on a thin or fat one.
            var front = body.Cast(new(width, 1.222f - row * 0.06f, 0f), -Vector3.UnitZ);
            var depth = b.Size(0.027f, 0.011f, 0.004f, fat: 0.02f);
            body.Add(
                Form.Block(
                    front - Vector3.UnitZ * depth,
                    new(width * 0.94f, 0.028f, 0.021f),
                    0.019f,
                    Rotations.Euler(4f, 12f, 0f)
                ),
                0.008f
            );
        }
    }

    private static void AddArm(Sculpt body, Physique b)
    {
        var deltoid = b.Size(0.044f, 0.074f, 0.112f, fat: 0.012f, ape: 0.025f);
        var upper = b.Size(0.029f, 0.046f, 0.066f, fat: 0.028f, ape: 0.014f);
        var elbow = b.Size(0.03f, 0.041f, 0.054f, fat: 0.016f, ape: 0.016f);
        var biceps = b.Size(0.022f, 0.048f, 0.078f, fat: 0.008f, ape: 0.014f);
        var forearm = b.Size(0.03f, 0.052f, 0.074f, fat: 0.012f, ape: 0.03f);
        var bulge = b.Size(0.006f, 0.02f, 0.032f);
        body.Add(Form.Egg(OnArm(0.018f, 0.006f), new(deltoid * 1.16f, deltoid, deltoid), ArmTurn), 0.016f)
            .Add(Form.Capsule(OnArm(0.02f), OnArm(ToElbow), upper, elbow), 0.01f)
            .Add(
                Form.Egg(OnArm(0.18f, -0.002f, bulge), new(b.Size(0.08f, 0.085f, 0.098f), biceps, biceps), ArmTurn),
                0.01f
            )
            .Add(Form.Egg(OnArm(0.16f, 0.004f, -bulge), new(0.105f, biceps * 0.92f, biceps * 0.88f), ArmTurn), 0.01f)
            .Add(
                Form.Capsule(
                    OnArm(ToElbow),
                    OnArm(ToWrist - 0.01f),
                    elbow,
                    b.Size(0.025f, 0.034f, 0.044f, fat: 0.008f, ape: 0.012f)
                ),
                0.006f
            )
            .Add(Form.Egg(OnArm(ToElbow + 0.09f, 0.004f), new(0.105f, forearm, forearm * 0.94f), ArmTurn), 0.02f);
    }

    private static void AddThigh(Sculpt body, Physique b)
    {
        var quad = b.Size(0.042f, 0.071f, 0.092f, fat: 0.02f);
        var (hip, knee) = (b.Size(0.052f, 0.074f, 0.09f, fat: 0.03f), b.Size(0.036f, 0.051f, 0.064f, fat: 0.018f));
        body.Add(Form.Capsule(OnLeg(0.86f, -0.015f), Knee, hip, knee), 0.025f)
            .Add(Form.Egg(OnLeg(0.68f, 0f, 0.01f), new(quad, 0.17f, quad * 1.05f), Rotations.Euler(0f, 0f, 6f)), 0.015f)
            .Add(Form.Ball(Knee + new Vector3(0f, 0.005f, knee * 0.5f), knee * 0.62f), 0.012f);
    }
}
