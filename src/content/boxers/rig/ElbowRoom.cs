using Ringside.Engine.Animation;

namespace Ringside.Content.Boxers;

/// <summary>Carries a glove and its elbow wider on a body that is bulkier than the one the clips are drawn for.</summary>
internal sealed class ElbowRoom(BoxerRig rig, ArmControl arm) : IRigConstraint
{
    public void Apply(float weight, float seconds)
    {
        var (side, room) = (BoxerSkeleton.SideOf(arm.Hand), rig.Bulk * weight * (1f - arm.Strike));
        arm.Glove.Position +=
            rig[Bone.Spine].Rotation.Rotate(new(side * 0.7f, 0f, arm.Hand == Bone.HandLeft ? 0.3f : 0.8f))
            * room
            * rig.Transform.WorldScale;
        arm.Elbow.LocalPosition += new Vector3(side * 7f * room, 0f, 0f);
    }
}
