/*
 * Draws small scenes with the real renderer and checks the colours of chosen pixels. Each check
 * starts a host of its own. The render texture and shadow checks film into a small off-screen
 * texture and look up points in it with PixelAt, while the check of smooth edges captures the
 * window itself. The effects come last, drawn over a sample stage, and are partly checked and
 * partly saved as pictures to look at.
 */
using Ringside.Content.Kit;
using Ringside.Content.Modelling;
using Ringside.Content.Theme;
using Ringside.Engine.Hosting;
using Ringside.Engine.Rendering;

namespace Ringside.Playtest;

/// <summary>Checks by their pixels the things that only the real renderer can get wrong.</summary>
internal sealed class RenderingScenario : IScenario
{
    private const int Side = 64;
    /// <summary>
    /// Pixels hold red in the lowest byte and alpha in the highest, so this is opaque red.
    /// </summary>
    private const uint Red = 0xFF0000FF;

    private static readonly Color ConfettiPink = Color.Hex(0xFF4D6D);

    public string Name => "rendering";

    public string Summary => "checks the renderer's pixels (with --shots)";

    public void Play(Playthrough run)
    {
        run.Expect(run.Shots.AreOn, "--shots, since there are no pixels without a window");
        if (!run.Shots.AreOn)
            return;

        CheckRenderTexture(run);
        CheckShadows(run);
        CheckSmoothEdges(run);
        ShowEffects(run, run.Start(new("test.ringside", "1.0.0", [new("stage", () => [SampleStage.Build()])])));
    }

    private static void CheckRenderTexture(Playthrough run)
    {
        var target = Film(run.Start(), new(0f, 0f, -5f), Vector3.Zero);
        var mesh = new MeshBuilder();
        // The spheres sit at y = 50, far outside the view, and serve only to push the quad's
        // vertices past the reach of 16-bit indices.
        while (mesh.VertexCount <= ushort.MaxValue)
            mesh.Sphere(new(0f, 50f, 0f), 1f, sides: 64);
        var upperRight = mesh.Quad(new(1f, 1f, 0f), Vector3.UnitX, Vector3.UnitY).Build("Large");
        var quad = Place(upperRight, new(ShaderKind.Unlit) { Color = new(1f, 0f, 0f) });

        var pixels = target.ReadPixels();
        run.Expect(PixelAt(pixels, 1f, 1f) == Red, "+x is right and +y is up, also past vertex 65535");
        run.Expect(PixelAt(pixels, -1f, 1f) == 0 && PixelAt(pixels, 1f, -1f) == 0, "the background is transparent");

        // A negative scale reverses the winding of the triangles, so culling must allow for it or
        // the quad would vanish. Its place moves from x = 1 to x = -1.
        quad.Transform.LocalScale = new(-1f, 1f, 1f);
        run.Expect(PixelAt(target.ReadPixels(), -1f, 1f) == Red, "a mirrored object still shows its front");

        quad.Transform.EulerAngles = new(0f, 0f, 20f);
        // Keeps the partly covered pixels alone. Their red must stay near full while alpha carries
        // the coverage: 0x800000FF passes, but 0x80000080, darkened by the clear background, has a
        // red of 128 and fails against 248.
        var edges = target.ReadPixels().Pixels.ToArray().Where(pixel => pixel >> 24 is > 0 and < 255).ToList();
        run.Expect(
            edges.Count > 0 && edges.All(pixel => (pixel & 0xFFFFFF) >= 0xF8),
            "edges are smooth, with no dark fringe"
        );

        // Half a turn about y shows the camera the quad's back, so every pixel must stay empty.
        quad.Transform.EulerAngles = new(0f, 180f, 0f);
        run.Expect(!target.ReadPixels().Pixels.ContainsAnyExcept(0u), "backs are not drawn");
    }

    private static void CheckShadows(Playthrough run)
    {
        var host = run.Start();
        var target = Film(host, new(0f, 5f, 0f), new(90f, 0f, 0f));
        // The light falls at 45 degrees towards +x, so the ball, one unit above the floor, throws
        // its shadow around x = 1. The point at x = -1 stays lit for comparison.
        host.Add(new Light()).Transform.EulerAngles = new(45f, 90f, 0f);
        var floor = Place(
            new MeshBuilder().Quad(Vector3.Zero, Vector3.UnitX * 9f, Vector3.UnitZ * 9f).Build("Floor"),
            new()
        );
        var ball = Place(new MeshBuilder().Sphere(Vector3.UnitY, 0.4f).Build("Ball"), new());

        run.Expect(IsShaded(), "a shadow falls away from the light");
        ball.CastsShadows = false;
        run.Expect(!IsShaded(), "casting can be switched off");
        (ball.CastsShadows, floor.ReceivesShadows) = (true, false);
        run.Expect(!IsShaded(), "receiving can be switched off");

        bool IsShaded()
        {
            // Read anew on each call, since the ball and the floor change in between. The lowest
            // byte must differ by more than 40, so slight differences in lighting do not count as
            // shadow.
            var pixels = target.ReadPixels();
            return (byte)PixelAt(pixels, 1f, 0f) < (byte)PixelAt(pixels, -1f, 0f) - 40;
        }
    }

    // A white square turned on black: a stair-stepped edge would leave nothing but black and white.
    private static void CheckSmoothEdges(Playthrough run)
    {
        var host = run.Start();
        var camera = host.Add(
            new Camera
            {
                OrthographicHeight = 4f,
                ClearMode = ClearMode.Color,
                BackgroundColor = Color.Black,
            }
        );
        camera.Transform.Position = new(0f, 0f, -5f);
        var square = new MeshBuilder().Quad(Vector3.Zero, Vector3.UnitX, Vector3.UnitY).Build("Square");
        Place(square, new(ShaderKind.Unlit) { Color = Color.White }).Transform.EulerAngles = new(0f, 0f, 20f);
        host.Run(0.1f);

        // Counts the pixels whose lowest byte lies from 41 to 214, leaving out those close to
        // plain black or white.
        var grey = 0;
        foreach (var pixel in run.Window!.Capture().Pixels)
            grey += (byte)pixel is > 40 and < 215 ? 1 : 0;
        run.Expect(grey > 100, "slanted edges on the screen are smoothed");
    }

    private static void ShowEffects(Playthrough run, HeadlessHost host)
    {
        var canvas = Elements.NewCanvas("Pictures");
        var icon = new ModelTexture(256, 256, () => Copy("Cup"));
        var live = Film(host, new(0f, 1f, -3f), Vector3.Zero, side: 256);
        canvas.AddImage(At.AcrossTop(400f), Sprites.Panel);
        canvas.AddIcon(At.TopLeft(400f, 400f), new("Cup", icon));
        canvas.AddIcon(At.TopRight(400f, 400f), new("Live", live));
        Scene.Add(canvas.SceneObject);

        host.Add(new SpriteRenderer { Sprite = Icons.Trophy }).Transform.Position = new(0.4f, 1.3f, 4f);
        var beam = new Material(ShaderKind.Unlit) { Blend = BlendMode.Additive, Color = Color.Hex(0xFF5030) };
        host.Add(new LineRenderer { Points = [new(1.5f, 0.1f, -2f), new(-0.3f, 0.9f, 0.3f)], Material = beam });
        host.Add(Sparks()).Transform.Position = new(-0.3f, 1.25f, 0.2f);
        // Placed in the layer over the UI, the confetti is measured in far larger units than the
        // sparks: speeds in the hundreds, not a few units.
        var confetti = host.Add(Confetti());
        (confetti.SceneObject.Layer, confetti.Transform.Position) = (Camera.OverUiLayer, new(540f, 1400f, 0f));
        Scene.Add(Camera.BuildOverUi().SceneObject);
        host.Run(0.3f);

        // The pink must occur exactly, so a tint by fog on all of the confetti would fail the
        // check.
        var full = run.Shots.Take("confetti");
        run.Expect(
            full.Picture!.Pixels.Contains(ConfettiPink.ToRgba32()),
            "confetti shows above the UI, clear of the fog"
        );
        // On this icon of 256 pixels the point is column 128, row 192: the middle, three quarters
        // of the way up.
        run.Expect(PixelAt(icon.ReadPixels(), 0f, 1f) >> 24 == 255, "a model fills its icon");

        // Changed only after the full picture is taken, so that the strip shows both resolutions
        // side by side.
        Screen.SetResolution(Screen.OutputSize.Width / 2, Screen.OutputSize.Height / 2);
        run.Shots.SaveStrip("effects", [full, run.Shots.Take("at half the resolution")]);
    }

    private static ParticleSystem Sparks() =>
        new()
        {
            Bursts = [new(30)],
            Speed = (1.5f, 4f),
            Drag = 3f,
            Size = (0.03f, 0.06f),
            Colors = [Color.Hex(0xFFE066), Color.White],
            Facing = ParticleFacing.Motion,
            Stretch = 0.15f,
        };

    private static ParticleSystem Confetti() =>
        new()
        {
            Material = new(ShaderKind.Unlit) { Blend = BlendMode.Alpha },
            Bursts = [new(60)],
            Shape = EmitterShape.Cone(50f),
            Speed = (500f, 1900f),
            Gravity = new(0f, -1500f, 0f),
            Size = (20f, 32f),
            Angle = (0f, 360f),
            Tumble = (200f, 700f),
            Colors = [ConfettiPink, Color.Hex(0xFFD23F), Color.Hex(0x3BCEAC)],
        };

    private static SceneObject Copy(string name)
    {
        // Throws unless exactly one renderer in the scene has a mesh of this name, so the stage
        // must hold a single one.
        var shown = Scene.FindAll<MeshRenderer>().Single(renderer => renderer.Mesh?.Name == name);
        return new SceneObject(name).Add(new MeshRenderer { Mesh = shown.Mesh, Material = shown.Material }).SceneObject;
    }

    /// <summary>The picture spans -2 to 2 both ways.</summary>
    private static RenderTexture Film(HeadlessHost host, Vector3 position, Vector3 angles, int side = Side)
    {
        var target = new RenderTexture(side, side);
        var camera = host.Add(
            new Camera
            {
                OrthographicHeight = 4f,
                ClearMode = ClearMode.Color,
                BackgroundColor = Color.Clear,
                TargetTexture = target,
            }
        );
        (camera.Transform.Position, camera.Transform.EulerAngles) = (position, angles);
        return target;
    }

    /// <summary>
    /// Row 0 is the bottom one. In a picture of 64 by 64, (1, 1) gives column 48 and row 48, index
    /// 3120. Both coordinates must stay below 2: x = 2 would give column 64, which is the start of
    /// the next row.
    /// </summary>
    private static uint PixelAt(PixelTexture picture, float x, float y) =>
        picture.Pixels[(int)((y + 2f) / 4f * picture.Height) * picture.Width + (int)((x + 2f) / 4f * picture.Width)];

    private static MeshRenderer Place(Mesh mesh, Material material) =>
        Scene.Add(new(mesh.Name)).Add(new MeshRenderer { Mesh = mesh, Material = material });
}
