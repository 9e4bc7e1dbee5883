namespace Ringside.Engine.Animation;

/// <summary>
/// Plays clips on its object's tree, on game time, and then applies its rig layers. What the playing clip has no track
/// for returns to how it was built.
/// </summary>
public sealed class Animator : Component
{
    private static readonly Roster<Animator> Playing = new();

    private readonly Dictionary<int, float> _floats = [];
    private Channel[]? _channels;
    private AnimatorState? _triggered;
    private float _fadeSeconds;

    /// <summary>The first is the default: it plays at the start, and again whenever another has run out.</summary>
    public required IReadOnlyList<AnimatorState> States { get; init; }

    /// <summary>Applied in order, on top of the clips.</summary>
    public List<RigLayer> Layers { get; } = [];

    /// <summary>Null until it first plays.</summary>
    public AnimatorState? CurrentState { get; private set; }

    /// <summary>Seconds since the current state was entered.</summary>
    public float StateTime { get; private set; }

    /// <summary>Something else calls <see cref="Advance"/>, in place of the frame loop.</summary>
    internal bool IsDriven { get; set; }

    public AnimatorState this[string name] => States.First(state => state.Name == name);

    /// <summary>The id of a trigger or parameter; the same in every run.</summary>
    public static int IdOf(string name)
    {
        var hash = 2166136261;
        foreach (var letter in name)
            hash = (hash ^ letter) * 16777619;
        return (int)hash;
    }

    /// <summary>Starts that state when the animator next moves on. Of several, the last wins; unknown ones do nothing.</summary>
    public void SetTrigger(int id)
    {
        for (var i = 0; i < States.Count; i++)
        {
            if (States[i].Id == id)
                _triggered = States[i];
        }
    }

    /// <inheritdoc cref="SetTrigger(int)"/>
    public void SetTrigger(string name) => SetTrigger(IdOf(name));

    /// <summary>Takes back a trigger that has not been acted on yet.</summary>
    public void ResetTrigger(int id)
    {
        if (_triggered?.Id == id)
            _triggered = null;
    }

    public float GetFloat(int id) => _floats.GetValueOrDefault(id);

    public void SetFloat(int id, float value) => _floats[id] = value;

    public void SetFloat(string name, float value) => SetFloat(IdOf(name), value);

    internal static void AdvanceAll()
    {
        foreach (var animator in Playing)
        {
            if (!animator.IsDriven)
                animator.Advance(Clock.DeltaTime);
        }
    }

    internal void Advance(float seconds)
    {
        var channels = _channels ??= Bind();
        if (TakeNextState() is { } next)
            Enter(next, channels);
        StateTime += seconds;

        var state = CurrentState!;
        var time = state.Clip.IsLooping ? Scalar.Repeat(StateTime, state.Clip.Length) : StateTime;
        var blend = state.Blend is { } mixed ? Scalar.Saturate(GetFloat(IdOf(mixed.Parameter))) : 0f;
        var fade = _fadeSeconds > 0f ? Scalar.SmoothStep(0f, _fadeSeconds, StateTime) : 1f;
        foreach (var channel in channels)
            channel.Apply(state, time, blend, fade);
        foreach (var layer in Layers)
            layer.Apply(seconds);
    }

    protected override void OnEnabled()
    {
        // Posing comes first: an animator whose clips do not fit its tree then fails once, not every frame.
        Advance(0f);
        Playing.Add(this);
    }

    protected override void OnDisabled() => Playing.Remove(this);

    private AnimatorState? TakeNextState()
    {
        var triggered = _triggered;
        _triggered = null;
        if (triggered is not null && !(triggered == CurrentState && triggered.Clip.IsLooping))
            return triggered;
        if (CurrentState is not { } state)
            return States[0];
        var hasRunOut = !state.Clip.IsLooping && !state.HoldsLastPose && StateTime >= state.Clip.Length;
        return hasRunOut && state != States[0] ? States[0] : null;
    }

    private void Enter(AnimatorState state, Channel[] channels)
    {
        foreach (var channel in channels)
            channel.BeginFade();
        _fadeSeconds = CurrentState is null ? 0f : state.FadeSeconds;
        (CurrentState, StateTime) = (state, 0f);
        state.Enter();
    }

    private Channel[] Bind()
    {
        Dictionary<(string, TrackProperty), Channel> channels = [];
        var named = NamedTransforms();
        var clips = States.SelectMany(state => new[] { state.Clip, state.Blend?.Clip }).OfType<AnimationClip>();
        foreach (var clip in clips.Distinct<AnimationClip>(ReferenceEqualityComparer.Instance))
        {
            foreach (var track in clip.Tracks)
            {
                if (!channels.TryGetValue((track.Target, track.Property), out var channel))
                    channels[(track.Target, track.Property)] = channel = new(this, track.Target, track.Property, named);
                channel.Add(clip, track);
            }
        }
        return [.. channels.Values];
    }

    // Of several objects of one name, the first met going down the tree wins.
    private Dictionary<string, Transform> NamedTransforms()
    {
        Dictionary<string, Transform> named = [];
        Stack<Transform> left = new([Transform]);
        while (left.TryPop(out var next))
        {
            named.TryAdd(next.SceneObject.Name, next);
            for (var i = next.Children.Count - 1; i >= 0; i--)
                left.Push(next.Children[i]);
        }
        return named;
    }
}
