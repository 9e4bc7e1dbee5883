/*
 * Tests the camera's moves between the training and match poses and its two kinds of shake. The
 * constructor adds the time and state managers before the camera, which gets two marker transforms
 * as its poses. A test starts a move or shake, runs the host for part of its time and compares the
 * camera's position or rotation with the markers or with its rest.
 */
using _game.Scripts.Fight;
using _game.Scripts.States;

namespace Ringside.Game.Tests.Fight;

public sealed class CameraControllerTests : IDisposable
{
    private static readonly Vector3 TrainingSpot = new(0f, 2f, -5f);
    private static readonly Vector3 MatchSpot = new(0f, 1f, -3f);

    private readonly HeadlessHost _host = new();
    private readonly CameraController _camera;

    public CameraControllerTests()
    {
        _host.Add(new GameTimeManager());
        _host.Add(new GameStateManager());
        _camera = _host.Add(
            new CameraController { trainingTransform = Marker(TrainingSpot), matchTransform = Marker(MatchSpot) }
        );
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void It_starts_at_the_training_pose_and_a_second_move_takes_over_from_where_the_first_stands()
    {
        Assert.Equal(TrainingSpot, _camera.Transform.Position);

        _camera.SetCamera(1f, isMatch: true);
        _host.Run(0.5f);
        var halfway = _camera.Transform.Position;
        // Any point clearly between the two spots will do, so the test does not depend on the
        // easing of the move.
        Assert.InRange(halfway.Z, -5f + 0.1f, -3f - 0.1f);

        _camera.SetCamera(1f, isMatch: false);
        _host.Step();
        // After one step of the opposite move the camera is still close to where it was, so that
        // move starts from the current place and not from the match pose.
        Assert.True(Vector3.Distance(_camera.Transform.Position, halfway) < 0.1f, "no jump");
        _host.Run(1.1f);
        Assert.Equal(TrainingSpot, _camera.Transform.Position);
    }

    [Fact]
    public void A_zero_duration_places_it_at_once()
    {
        _camera.SetCamera(0f, isMatch: true);
        // No frame runs before the check, so the pose must be set within the call.
        Assert.Equal(MatchSpot, _camera.Transform.Position);
    }

    [Fact]
    public void The_knock_out_shake_lasts_its_real_time_in_slow_motion_and_leaves_the_camera_at_rest()
    {
        // A shake on scaled time would take four times as long at 0.25 and would still be running
        // at the last check.
        GameTimeManager.SetTimeScale(0.25f);
        _camera.ShakeCamera(null);
        _host.Run(_camera.m_shakeDuration / 2f);
        Assert.NotEqual(TrainingSpot, _camera.Transform.Position);

        // The second half gets 0.05 seconds more, so that the end of the shake falls inside the
        // run.
        _host.Run(_camera.m_shakeDuration / 2f + 0.05f);
        Assert.Equal(TrainingSpot, _camera.Transform.Position);
    }

    [Fact]
    public void A_critical_shake_ends_the_one_before_it()
    {
        var rest = _camera.Transform.Rotation;
        _camera.CriticHitShake(10f, 5f);
        _host.Run(0.1f);
        _camera.CriticHitShake(0.2f, 5f);
        // At this point the first shake would have more than nine seconds left, so a camera at
        // rest means that the second one replaced it.
        _host.Run(0.3f);

        Assert.True(Rotations.AngleBetween(rest, _camera.Transform.Rotation) < 0.01f);
    }

    private static Transform Marker(Vector3 position)
    {
        var marker = new SceneObject("Pose");
        marker.Transform.Position = position;
        // The direction from the marker to the origin is its negated position, so each pose looks
        // at the centre of the scene.
        marker.Transform.Rotation = Rotations.Look(-position);
        return Scene.Add(marker).Transform;
    }
}
