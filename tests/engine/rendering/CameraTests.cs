/*
 * Checks how cameras map between world, screen and viewport, which camera counts as the main one,
 * and how the render resolution relates to the output size. A fresh headless host for each test
 * supplies the screen, which the expected points show to be 1080 by 1920 units with y growing
 * upwards.
 */
using Ringside.Engine.Rendering;

namespace Ringside.Engine.Tests.Rendering;

public sealed class CameraTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_turned_camera_shows_its_right_on_the_right_and_its_field_of_view_from_bottom_to_top()
    {
        var camera = _host.Add(new Camera { FieldOfView = 90f });
        (camera.Transform.Position, camera.Transform.EulerAngles) = (new(1f, 2f, 3f), new(0f, 90f, 0f));

        // Looking along +x, its right is -z.
        AssertNear(new(540f, 960f, 4f), camera.WorldToScreen(new(5f, 2f, 3f)));
        // The half height at depth 4 is 4 * tan(45°) = 4 units for 960, so one unit is 240: four
        // up gives 1920 and one to the right gives 540 + 240 = 780.
        AssertNear(new(780f, 1920f, 4f), camera.WorldToScreen(new(5f, 6f, 2f)));
        Assert.True(camera.WorldToScreen(Vector3.Zero).Z < 0f);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(5f)]
    public void The_ray_through_a_screen_point_projects_back_onto_it(float? orthographicHeight)
    {
        var camera = _host.Add(
            new Camera { OrthographicHeight = orthographicHeight, Viewport = new(0.25f, 0.5f, 0.5f, 0.25f) }
        );
        (camera.Transform.Position, camera.Transform.EulerAngles) = (new(1f, 2f, 3f), new(20f, 130f, 10f));
        // The viewport covers x 270 to 810 and y 960 to 1440, so this point lies at 135/540 = 0.25
        // and 360/480 = 0.75 of it.
        var point = new Vector2(405f, 1320f);

        var (origin, direction) = camera.ScreenRay(point);

        AssertNear(new(point, 0f), camera.WorldToScreen(origin + direction * 7f) with { Z = 0f });
        Assert.Equal(new(0.25f, 0.75f), camera.ScreenToViewport(point));
    }

    [Fact]
    public void The_camera_over_the_UI_sees_the_world_as_UI_space()
    {
        var camera = Camera.BuildOverUi();

        AssertNear(new(100f, 1700f, 0f), camera.WorldToScreen(new(100f, 1700f, 250f)) with { Z = 0f });
    }

    [Fact]
    public void Only_an_enabled_camera_is_the_main_one()
    {
        _host.Add(new Camera());
        var main = _host.Add(new Camera { IsMain = true });
        Assert.Same(main, Camera.Main);

        // The first camera is still enabled, but it does not step in for the main one.
        main.SceneObject.Active = false;
        Assert.Null(Camera.Main);
    }

    [Fact]
    public void A_resolution_scales_the_scene_and_leaves_the_output_alone()
    {
        Screen.SetResolution(405, 720);
        Assert.Equal((new PixelSize(405, 720), new PixelSize(540, 960)), (Screen.Resolution, Screen.OutputSize));

        // Zero and negative sizes are raised to a floor, here a tenth of the 540 by 960 output.
        Screen.SetResolution(0, -5);
        Assert.Equal(new(54, 96), Screen.Resolution);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.05f, $"Expected {expected}, but was {actual}.");
}
