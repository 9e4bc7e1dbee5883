/*
 * Moves one camera by timed or instant changes of pose, by a follow that rewrites its position in
 * each late update, and by shakes. OnCreated loads the training and match poses from the remote
 * configuration, with the scene's markers as fallback, and must run before a method that takes
 * isMatch. SetCamera replaces the running sequence and also decides whether the player is followed
 * from then on.
 */
using _game.Scripts.States;
using _game.Scripts.Survival;
using _game.Scripts.Utility;
using CommonPackageFiles.Scripts.Utility;
using Ringside.Engine.Tweens;

namespace _game.Scripts.Fight;

/// <summary>Places, moves, follows with and shakes the one game camera.</summary>
public sealed class CameraController : SceneSingleton<CameraController>
{
    public Ease movementType = Ease.InOutSine;
    public Ease rotationType = Ease.InOutSine;
    public CameraSerializable bossCamera;
    public CameraSerializable muscleUpgradeCamera;
    public CameraSerializable survivalCamera;
    public CameraSerializable survivalIntroCam;
    public float m_shakeDuration = 0.4f;
    public float m_shakePower = 0.12f;
    public float m_lerpDuration;

    /// <summary>Marks the training pose.</summary>
    public required Transform trainingTransform;

    /// <summary>Marks the match pose.</summary>
    public required Transform matchTransform;

    private Sequence? _cameraTransitionSeq;
    private TransformSerializable _cameraDefaultTransform;
    private TransformSerializable _cameraMatchTransform;
    private Transform? _followTarget;
    private Tween? _shakeTween;
    /// <summary>
    /// Target position minus camera position. A length below 0.00001 counts as not taken yet.
    /// </summary>
    private Vector3 _offset;

    public TransformSerializable TrainingPose => _cameraDefaultTransform;

    public TransformSerializable MatchPose => _cameraMatchTransform;

    /// <summary>Places the camera at once at the match or the training pose.</summary>
    public void CameraTransformApply(bool isMatch) =>
        (isMatch ? _cameraMatchTransform : _cameraDefaultTransform).Apply(Transform);

    /// <summary>Kills a move that is under way where it stands, and starts this one from there.</summary>
    public Sequence SetCamera(CameraSerializable setting)
    {
        _cameraTransitionSeq?.Kill();
        var sequence = new Sequence().TiedTo(this);
        _cameraTransitionSeq = sequence;
        // A zero duration places the camera at once, and the caller still gets a sequence, though
        // an empty one.
        if (setting.Duration != 0f)
        {
            sequence.Join(Transform.MoveLocalTo(setting.Transform.Position, setting.Duration).WithEase(movementType));
            sequence.Join(Transform.RotateTo(setting.Transform.Rotation, setting.Duration).WithEase(rotationType));
        }
        else
            SetCameraInstant(setting.Transform);

        // A setting without ShouldFollow ends an earlier follow, and with no player spawned there
        // is nothing to follow.
        _followTarget = setting.ShouldFollow ? CharacterManager.Instance.BoxerPlayer?.Transform : null;
        // The offset is taken once, so that every later follow keeps the same distance.
        if (_followTarget is not null && _offset.LengthSquared() < 1e-10f)
            _offset = _followTarget.Position - setting.Transform.Position;
        return sequence;
    }

    public Sequence SetCamera(float duration, bool isMatch) =>
        SetCamera(new CameraSerializable(duration, isMatch ? _cameraMatchTransform : _cameraDefaultTransform));

    public Sequence SetSurvivalCamera() => SetCamera(survivalCamera);

    public Sequence SetSurvivalIntroCam() => SetCamera(survivalIntroCam);

    public void SetCameraInstant(TransformSerializable pose)
    {
        Transform.LocalPosition = pose.Position;
        // An all-zero quaternion, which a pose left at its default holds, is not a valid rotation,
        // so the identity replaces it.
        Transform.Rotation = pose.Rotation == default ? Quaternion.Identity : pose.Rotation;
    }

    /// <summary>The knock-out shake, in real time so that the slow motion does not stretch it.</summary>
    public void ShakeCamera(BoxerController? boxer)
    {
        // Knock-outs do not shake the camera in survival. Elsewhere either boxer's knock-out does,
        // since the argument is not read.
        if (GameStateManager.Instance.StateIs(SurvivalManager.Instance))
            return;
        Transform.ShakePosition(m_shakePower, m_shakeDuration).InRealTime().TiedTo(this);
    }

    /// <summary>A critical hit's shake ends the one before it.</summary>
    public void CriticHitShake(float duration, float power)
    {
        if (_shakeTween is { IsAlive: true } previous)
        {
            // Completing first brings the old shake to its end; a kill alone would leave the
            // camera tilted, and the next shake would start from that tilt.
            previous.Complete();
            previous.Kill();
        }
        _shakeTween = Transform.ShakeRotation(power, duration).InRealTime().TiedTo(this);
    }

    protected override void OnCreated()
    {
        var remote = RemoteConfigUtility.GetInstance();
        _cameraDefaultTransform = remote.GetRemoteJsonWithKey(
            RemoteKey.CAMERA_TRANSFORM,
            new TransformSerializable(trainingTransform)
        );
        _cameraMatchTransform = remote.GetRemoteJsonWithKey(
            RemoteKey.CAMERA_TRANSFORM_MATCH,
            new TransformSerializable(matchTransform)
        );
        CameraTransformApply(false);
    }

    /// <summary>
    /// The event is static and outlives this component, so OnDisabled has to remove the handler.
    /// </summary>
    protected override void OnEnabled() => HealthController.OnBoxerKnocked += ShakeCamera;

    protected override void OnDisabled() => HealthController.OnBoxerKnocked -= ShakeCamera;

    protected override void OnLateUpdate()
    {
        // With the player at z 2 and the camera at z -4, the offset is 6, so a player at z 5 puts
        // the camera at z -1. Once the player is destroyed, the camera stays where it is.
        if (_followTarget is not null && _followTarget.SceneObject.Exists())
            Transform.Position = _followTarget.Position - _offset;
    }
}
