/*
 * Makes the bonus opponent out of the ordinary enemy. Template runs Build for an instance, which
 * takes a new enemy from BoxerTemplates.Enemy, replaces its input and adds a health controller
 * holding the body mesh and the coin burst. Team supplies the look separately, and SurvivalSetup
 * passes both to the enemy controller.
 */
using _game.Scripts.Fight;
using _game.Scripts.Survival;
using Ringside.Content.Boxers;
using Ringside.Content.Theme;
using Ringside.Engine.Rendering;

namespace Ringside.Content.Survival;

/// <summary>
/// The golden boy: a bonus opponent in gold who never punches back, whose head swells at every punch and who bursts
/// into coins. He wears no gear.
/// </summary>
public static class GoldenBoy
{
    public static TeamConfig Team { get; } = new() { m_boxerBlendData = BoxerLooks.GoldenBoy };

    public static Template<BoxerController> Template { get; } = new(Build);

    private static BoxerController Build()
    {
        var boxer = BoxerTemplates.Enemy.Build();
        var root = boxer.SceneObject;
        root.Name = "Golden boy";
        // Takes the place of the enemy's own input source, which is what keeps him from punching.
        root.Require<InputController>().m_inputProvider = new DisabledInputController();
        var body = root.GetInChildren<BoxerBodyController>(includeInactive: true)!;
        // The search includes inactive children, so a part that is switched off in the template is
        // still found. A missing component would fail here, while the position itself may be null.
        var crown = root.GetInChildren<HitUIController>(includeInactive: true)!._hitPosition;
        root.Add(new GoldenBoyHealthController { m_renderer = body.m_targetMesh, m_coinParticle = Coins(crown) });
        return boxer;
    }

    /// <summary>
    /// With a null parent the holder is still made but hangs under nothing. The burst doesn't play
    /// when enabled, so it waits for whoever holds the returned system to start it.
    /// </summary>
    private static ParticleSystem Coins(Transform? parent)
    {
        var holder = new SceneObject("Coin burst");
        parent?.SceneObject.AddChild(holder);
        return holder.Add(
            new ParticleSystem
            {
                Material = new(ShaderKind.Unlit) { Blend = BlendMode.Alpha, Texture = Icons.Cash.Texture },
                PlaysWhenEnabled = false,
                Bursts = [new(14)],
                Shape = EmitterShape.Sphere(0.12f),
                Speed = (1.4f, 3.2f),
                Gravity = new(0f, -9f, 0f),
                Life = (0.6f, 1f),
                Size = (0.08f, 0.13f),
                Angle = (0f, 360f),
                Spin = (-360f, 360f),
                Colors = [Palette.Gold, Color.Hex(0xFFE08A)],
            }
        );
    }
}
