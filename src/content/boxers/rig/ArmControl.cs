using Ringside.Engine.Animation;

namespace Ringside.Content.Boxers;

/// <summary>One arm's part of the rig: the objects it reaches for, and how far the clip has committed it to a punch.</summary>
internal sealed class ArmControl(Animator animator, Bone hand)
{
    private readonly int _strikeId = Animator.IdOf(Controls.Strike(hand));

    public Bone Hand => hand;

    public Transform Glove { get; } = animator.SceneObject.AddChild(new(Controls.Glove(hand))).Transform;

    public Transform Elbow { get; } = animator.SceneObject.AddChild(new(Controls.Elbow(hand))).Transform;

    public float Strike => animator.GetFloat(_strikeId);

    /// <summary>1 while anything else may move the glove, and 0 from early in its punch.</summary>
    public float Freedom => 1f - Scalar.Saturate(3f * Strike);
}
