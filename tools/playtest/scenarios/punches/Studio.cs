using Ringside.Content.Modelling;
using Ringside.Engine.Rendering;

namespace Ringside.Playtest.Punches;

/// <summary>A bare floor, a light and a camera, for pictures of how bodies move.</summary>
internal static class Studio
{
    /// <summary>The part of the screen in which two boxers stand.</summary>
    public static Rect Frame => new(0f, 400f, 1080f, 1080f);

    public static void Build(Vector3 cameraPosition, Vector3 lookingAt)
    {
        var floor = new MeshBuilder().Paint(Color.Hex(0x7CC4E8)).Box(new(0f, -0.1f, 0f), new(12f, 0.2f, 8f));
        Scene.Add(new("Floor")).Add(new MeshRenderer { Mesh = floor.Build("Floor"), Material = new() });
        Scene.Add(new("Sun") { Transform = { EulerAngles = new(55f, 20f, 0f) } }).Add(new Light());
        var camera = Scene.Add(new("Camera") { Transform = { Position = cameraPosition } });
        camera.Add(new Camera { IsMain = true, FieldOfView = 50f });
        camera.Transform.LookAt(lookingAt);
    }
}
