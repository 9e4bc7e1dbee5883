using Ringside.Engine.Animation;
using Ringside.Engine.Physics;

namespace Ringside.Content.Boxers;

/// <summary>The moving parts of a boxer, on his root object. <see cref="Boxer.Build"/> makes one.</summary>
/// <remarks>
/// The root has two children. <see cref="Model"/> holds the animator and the bones; the puppet's object holds the
/// bodies and their colliders, and can be switched off by itself. The root may be scaled, evenly.
/// </remarks>
public sealed class BoxerRig : Component
{
    internal BoxerRig() { }

    public SceneObject Model => Animator.SceneObject;

    /// <summary>Its states are the <see cref="BoxerStates"/> and the <see cref="Punch"/>es.</summary>
    public required Animator Animator { get; init; }

    /// <summary>Its muscles are in the order of <see cref="Bone"/>.</summary>
    public required Puppet Puppet { get; init; }

    /// <summary>Draws both gloves to <see cref="GuardTarget"/>.</summary>
    public required RigLayer GuardLayer { get; init; }

    /// <summary>To be put at one of the <see cref="GuardPoses"/>.</summary>
    public required Transform GuardTarget { get; init; }

    /// <summary>Raises the gloves for a taller opponent.</summary>
    public required RigLayer AttackLayer { get; init; }

    /// <summary>The middle of the left glove as it is drawn, for effects to hang on.</summary>
    public required Transform LeftGlove { get; init; }

    /// <summary>The middle of the right glove as it is drawn, for effects to hang on.</summary>
    public required Transform RightGlove { get; init; }

    /// <summary>The top of the head as it is drawn, for effects to hang on.</summary>
    public required Transform Crown { get; init; }

    /// <summary>The metres by which his trunk is deeper at the front than a fit boxer's.</summary>
    internal float Bulk { get; set; }

    internal Recoil Recoil { get; set; } = null!;

    /// <summary>A bone as it is drawn.</summary>
    public Transform this[Bone bone] => MuscleOf(bone).Bone;

    public Muscle MuscleOf(Bone bone) => Puppet.Muscles[(int)bone];

    /// <summary>The hands' bodies are the gloves, whose <see cref="Body.Touched"/> tells of a hit.</summary>
    public Body BodyOf(Bone bone) => MuscleOf(bone).Body;
}
