/*
 * Works out one animated property on each advance and writes it to a transform or to a float
 * parameter of the animator. The animator makes one channel per target and property, then adds the
 * clips' tracks. Apply samples the playing clip, mixes in the blend clip, then the fade, in that
 * order. BeginFade has to come before the new state's first Apply, which overwrites the value to
 * fade from.
 */
namespace Ringside.Engine.Animation;

/// <summary>One property that an animator writes, and its value on the way there from the clips.</summary>
internal sealed class Channel
{
    private readonly Animator _animator;
    private readonly Transform? _target;
    private readonly TrackProperty _property;
    private readonly int _parameter;
    private readonly Vector4 _rest;
    private readonly Dictionary<AnimationClip, Track> _tracks = new(ReferenceEqualityComparer.Instance);
    private Vector4 _value;
    private Vector4 _fadeFrom;

    public Channel(Animator animator, string target, TrackProperty property, Dictionary<string, Transform> named)
    {
        (_animator, _property, _parameter) = (animator, property, Animator.IdOf(target));
        if (property != TrackProperty.Parameter)
        {
            _target =
                named.GetValueOrDefault(target)
                ?? throw new InvalidOperationException($"{animator} has no \"{target}\" to animate.");
        }
        // Read before this channel first writes, so it holds the pose at binding; a parameter
        // rests at 0.
        _value = _rest = property switch
        {
            TrackProperty.Position => new(_target!.LocalPosition, 0f),
            TrackProperty.Rotation => _target!.LocalRotation.AsVector4(),
            TrackProperty.Scale => new(_target!.LocalScale, 0f),
            _ => Vector4.Zero,
        };
    }

    /// <summary>
    /// Throws if one clip has two tracks for the same target and property.
    /// </summary>
    public void Add(AnimationClip clip, Track track) => _tracks.Add(clip, track);

    /// <summary>
    /// In mid-fade this is the mixed value, so interrupting a fade causes no jump.
    /// </summary>
    public void BeginFade() => _fadeFrom = _value;

    public void Apply(AnimatorState state, float time, float blend, float fade)
    {
        _value = Sample(state.Clip, time);
        // The animator passes 0 for a state without a Blend, so the null is never reached.
        if (blend > 0f)
            _value = Mix(_value, Sample(state.Blend!.Value.Clip, time), blend);
        if (fade < 1f)
            _value = Mix(_fadeFrom, _value, fade);

        // csharpier-ignore
        switch (_property)
        {
            case TrackProperty.Position: _target!.LocalPosition = _value.AsVector3(); break;
            case TrackProperty.Rotation: _target!.LocalRotation = _value.AsQuaternion(); break;
            case TrackProperty.Scale: _target!.LocalScale = _value.AsVector3(); break;
            case TrackProperty.Parameter: _animator.SetFloat(_parameter, _value.X); break;
        }
    }

    private Vector4 Sample(AnimationClip clip, float time) =>
        _tracks.TryGetValue(clip, out var track) ? track.Evaluate(time) : _rest;

    /// <summary>
    /// Quaternion.Lerp takes the shorter way round and normalises; Vector4.Lerp does neither.
    /// </summary>
    private Vector4 Mix(Vector4 from, Vector4 to, float t) =>
        _property == TrackProperty.Rotation
            ? Quaternion.Lerp(from.AsQuaternion(), to.AsQuaternion(), t).AsVector4()
            : Vector4.Lerp(from, to, t);
}
