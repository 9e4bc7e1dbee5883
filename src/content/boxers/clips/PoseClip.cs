/*
 * Splits a list of timed BoxerPoses into tracks: spine and head turn relative to their parents,
 * while gloves, elbows and toes are targets kept in the boxer's own space. Loop samples a function
 * of the angle into such a list and hands it to Through.
 */
using Ringside.Engine.Animation;

namespace Ringside.Content.Boxers;

/// <summary>Turns whole poses into a clip's tracks.</summary>
internal static class PoseClip
{
    private const int LoopKeysPerSecond = 40;

    /// <summary>
    /// Needs at least one key, in order of time, as the last one's time becomes the clip's length.
    /// </summary>
    public static AnimationClip Through(params IReadOnlyList<(float Time, BoxerPose Pose)> keys)
    {
        var pelvis = nameof(Bone.Pelvis);
        return new(
            keys[^1].Time,
            [
                Track.Position(pelvis, Keyed(pose => BoxerSkeleton.JointOf(Bone.Pelvis) + pose.Shift)),
                Track.Rotation(pelvis, Keyed(pose => pose.Hips)),
                Track.Rotation(nameof(Bone.Spine), Keyed(pose => Relative(pose.Hips, pose.Chest))),
                Track.Rotation(nameof(Bone.Head), Keyed(pose => Relative(pose.Chest, pose.Head))),
                .. ArmTracks(Bone.HandLeft, pose => pose.Left),
                .. ArmTracks(Bone.HandRight, pose => pose.Right),
                .. FootTracks(Bone.FootLeft, pose => pose.LeftFoot),
                .. FootTracks(Bone.FootRight, pose => pose.RightFoot),
            ]
        );

        IEnumerable<(float, T)> Keyed<T>(Func<BoxerPose, T> valueOf) =>
            keys.Select(key => (key.Time, valueOf(key.Pose)));

        Track[] ArmTracks(Bone hand, Func<BoxerPose, Arm> armOf) =>
            [
                Track.Position(Controls.Glove(hand), Keyed(pose => armOf(pose).Glove)),
                Track.Position(Controls.Elbow(hand), Keyed(pose => armOf(pose).Elbow)),
                Track.Parameter(Controls.Strike(hand), Keyed(pose => armOf(pose).Strike)),
            ];

        Track[] FootTracks(Bone foot, Func<BoxerPose, Foot> footOf) =>
            [
                Track.Position(Controls.Toe(foot), Keyed(pose => footOf(pose).Toe)),
                Track.Rotation(Controls.Toe(foot), Keyed(pose => new Vector3(footOf(pose).Heel, footOf(pose).Yaw, 0f))),
            ];
    }

    /// <param name="poseAt">The pose at an angle that goes once round, in radians, over the loop.</param>
    public static AnimationClip Loop(float seconds, Func<float, BoxerPose> poseAt)
    {
        // There is one key more than there are intervals, so that the last falls on a full turn
        // and repeats the first pose. Two seconds give 80 intervals and 81 keys.
        var count = (int)MathF.Ceiling(seconds * LoopKeysPerSecond);
        var shares = Enumerable.Range(0, count + 1).Select(key => (float)key / count);
        return Through([.. shares.Select(share => (share * seconds, poseAt(share * MathF.Tau)))]) with
        {
            IsLooping = true,
        };
    }

    // Between -180 and 180, so that neighbouring keys never wind the long way round.
    private static Vector3 Relative(Vector3 parent, Vector3 child)
    {
        // Poses give chest and head in the boxer's space, but a bone turns within its parent, so
        // the parent's turn is taken out first.
        var turn = (Quaternion.Conjugate(Rotations.Euler(parent)) * Rotations.Euler(child)).ToEuler();
        // A turn of 350 rounds to one full circle and becomes -10.
        return turn - Vector3.Round(turn / 360f) * 360f;
    }
}
