using System.Runtime.InteropServices;

namespace Ringside.Engine.Rendering;

/// <summary>
/// Emits, moves and draws small unlit quads. Playing, stopping and clearing reach the systems below it too, so an
/// effect of several layers is worked through its top one. Disabling it stops and clears it.
/// </summary>
public sealed partial class ParticleSystem : Renderer
{
    private const float MinDuration = 0.01f;
    private const int PrewarmSteps = 30;

    private static readonly Roster<ParticleSystem> Running = new();

    private readonly List<Mote> _motes = [];
    private float _cycleTime;
    private float _owed;
    private bool _hasPlayed;

    public ParticleSystem() => Material = new(ShaderKind.Unlit) { Blend = BlendMode.Alpha, Texture = SoftDot };

    public bool IsEmitting { get; private set; }

    /// <summary>It is emitting, or some of its particles still live.</summary>
    public bool IsPlaying => IsEmitting || _motes.Count > 0;

    public int ParticleCount => _motes.Count;

    /// <summary>Starts a cycle and keeps the living particles. A looping system that is emitting just carries on.</summary>
    public void Play() => ForEachInTree(static system => system.Begin());

    /// <summary>Stops emitting; the living particles live out their time.</summary>
    public void Stop() => ForEachInTree(static system => system.IsEmitting = false);

    /// <summary>Removes the living particles.</summary>
    public void Clear() => ForEachInTree(static system => system._motes.Clear());

    /// <summary>Plays from the start, with no particle left from before.</summary>
    public void Restart()
    {
        Stop();
        Clear();
        Play();
    }

    /// <summary>Starts particles of this system alone, now, whether or not it is playing.</summary>
    public void Emit(int count)
    {
        var random = Rng.Cosmetic;
        for (var i = 0; i < count && _motes.Count < MaxParticles; i++)
        {
            var (position, direction) = Shape.Pick(random);
            var velocity = direction * Speed.Pick(random);
            _motes.Add(
                new()
                {
                    Position = IsLocal ? position : Transform.TransformPoint(position),
                    Velocity = IsLocal ? velocity : Vector3.TransformNormal(velocity, Transform.LocalToWorld),
                    Size = Size.Pick(random) * (IsLocal ? 1f : Scale),
                    Life = Life.Pick(random),
                    Color = random.Pick(Colors),
                    Angle = Angle.Pick(random),
                    Spin = Spin.Pick(random),
                    Tumble = Tumble.Pick(random),
                }
            );
        }
    }

    /// <param name="index">Below <see cref="ParticleCount"/>; the oldest comes first.</param>
    public Particle GetParticle(int index)
    {
        var mote = _motes[index];
        var progress = Scalar.InverseLerp(0f, mote.Life, mote.Age);
        var height = mote.Size * (SizeOverLife?.Evaluate(progress) ?? 1f) * (IsLocal ? Scale : 1f);
        return new(
            IsLocal ? Transform.TransformPoint(mote.Position) : mote.Position,
            IsLocal ? Vector3.TransformNormal(mote.Velocity, Transform.LocalToWorld) : mote.Velocity,
            new(height * Aspect * MathF.Cos(float.DegreesToRadians(mote.Tumble * mote.Age)), height),
            mote.Angle + mote.Spin * mote.Age,
            mote.Color * (ColorOverLife?.Evaluate(progress) ?? Color.White)
        );
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Running.Add(this);
        if (PlaysWhenEnabled)
            Begin();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Running.Remove(this);
        IsEmitting = false;
        _motes.Clear();
    }

    internal static void AdvanceAll()
    {
        foreach (var system in Running)
        {
            if (system.IsPlaying)
                system.Advance(system.UsesRealTime ? Clock.RealDeltaTime : Clock.DeltaTime);
            else if (system is { DestroysWhenDone: true, _hasPlayed: true } && !system.IsAnyInTreePlaying())
                system.SceneObject.Destroy();
        }
    }

    private float Scale => Transform.LocalToWorld.Y.Length();

    private void Begin()
    {
        if (IsEmitting && Loops)
            return;
        (IsEmitting, _hasPlayed, _cycleTime) = (true, true, 0f);
        for (var step = 0; Loops && Prewarms && step < PrewarmSteps; step++)
            Advance(Life.Max / PrewarmSteps);
    }

    private void Advance(float seconds)
    {
        Move(seconds);
        var duration = MathF.Max(Duration, MinDuration);
        while (IsEmitting && seconds > 0f)
        {
            var endsCycle = _cycleTime + seconds >= duration;
            var until = endsCycle ? duration : _cycleTime + seconds;
            EmitBetween(_cycleTime, until);
            seconds = endsCycle ? seconds - (until - _cycleTime) : 0f;
            (_cycleTime, IsEmitting) = endsCycle ? (0f, Loops) : (until, true);
        }
    }

    private void EmitBetween(float from, float until)
    {
        for (var i = 0; i < Bursts.Count; i++)
        {
            if (Bursts[i].Time >= from && Bursts[i].Time < until)
                Emit(Bursts[i].Count);
        }
        _owed += MathF.Max(EmissionRate, 0f) * (until - from);
        Emit((int)_owed);
        _owed %= 1f;
    }

    private void Move(float seconds)
    {
        var gravity = IsLocal ? Quaternion.Conjugate(Transform.Rotation).Rotate(Gravity) : Gravity * Scale;
        var kept = MathF.Exp(-Drag * seconds);
        foreach (ref var mote in CollectionsMarshal.AsSpan(_motes))
        {
            mote.Velocity = (mote.Velocity + gravity * seconds) * kept;
            mote.Position += mote.Velocity * seconds;
            mote.Age += seconds;
        }
        _motes.RemoveAll(static mote => mote.Age >= mote.Life);
    }

    private void ForEachInTree(Action<ParticleSystem> action)
    {
        using var systems = Scratch<ParticleSystem>.Rent();
        SceneObject.GetAllInChildren(includeInactive: false, systems.List).ForEach(action);
    }

    private bool IsAnyInTreePlaying()
    {
        using var systems = Scratch<ParticleSystem>.Rent();
        return SceneObject.GetAllInChildren(includeInactive: false, systems.List).Exists(static each => each.IsPlaying);
    }

    /// <summary>A particle as it is simulated: in the world, or in the object's space when the system is local.</summary>
    private struct Mote
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public Color Color;
        public float Age;
        public float Life;
        public float Size;
        public float Angle;
        public float Spin;
        public float Tumble;
    }
}
