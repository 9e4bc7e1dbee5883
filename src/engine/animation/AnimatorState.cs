namespace Ringside.Engine.Animation;

/// <summary>A clip that one animator plays when the trigger of the same name fires, whatever it was playing.</summary>
public sealed class AnimatorState(string name, AnimationClip clip)
{
    /// <summary>Raised each time the animator starts this state.</summary>
    public event Action? Entered;

    public string Name => name;

    public AnimationClip Clip => clip;

    /// <summary>A second clip of the same length, and the float parameter that mixes it in from 0 to 1.</summary>
    public (AnimationClip Clip, string Parameter)? Blend { get; init; }

    /// <summary>How long it takes to cross over from the pose that it interrupts.</summary>
    public float FadeSeconds { get; init; } = 0.1f;

    /// <summary>At the end of a clip that does not loop, it stays there and does not return to the default state.</summary>
    public bool HoldsLastPose { get; init; }

    internal int Id { get; } = Animator.IdOf(name);

    internal void Enter()
    {
        try
        {
            Entered?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
