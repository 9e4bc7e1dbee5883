using Ringside.Content.Boxers;
using Ringside.Engine.Hosting;

namespace Ringside.Playtest.Punches;

/// <summary>Measures what a hit, a stun and a knock-out do to a boxer's head. Distances are for a scale of 1.</summary>
internal sealed class Reactions(Playthrough run, Fighter player, Fighter opponent)
{
    private HeadlessHost _host = null!;
    private Sparrer _attacker = null!;
    private Sparrer _target = null!;
    private Vector3 _restingHead;

    private Vector3 Head => _target.Transform.InverseTransformPoint(_target.Rig.BodyOf(Bone.Head).WorldCenter);

    /// <summary>How far the weakest jab knocks it back.</summary>
    public float Recoil()
    {
        Begin();
        _attacker.Press(Punch.Jab, 0f);
        return Greatest(0.5f, () => _restingHead.Z - Head.Z);
    }

    /// <summary>How far it sinks in a stun, and how far from its place it is afterwards.</summary>
    public (float Sag, float Afterwards) Stun()
    {
        Begin();
        Hit();
        _target.Stun();
        var sag = Greatest(1.6f, () => _restingHead.Y - Head.Y);
        return (sag, Greatest(1f, () => Vector3.Distance(_restingHead, Head)));
    }

    /// <summary>The highest it gets from two seconds after a knock-out in slow motion.</summary>
    public float HeightWhenDown()
    {
        Begin();
        Hit();
        _target.KnockOut();
        Landings.SetTimeScale(Landings.SlowMotion);
        _host.Run(1f);
        Landings.SetTimeScale(1f);
        _host.Run(1.75f);
        return Greatest(5f, () => Head.Y);
    }

    private void Begin()
    {
        _host = run.Start();
        (_attacker, _target) = (player.SpawnAgainst(opponent), opponent.SpawnAgainst(player));
        _host.Run(1.125f);
        _restingHead = Head;
    }

    private void Hit()
    {
        _attacker.Press(Punch.Cross, 1f);
        _host.RunUntil(() => !_attacker.IsSwinging);
    }

    private float Greatest(float seconds, Func<float> measure)
    {
        var (greatest, end) = (float.MinValue, Clock.GameTime + seconds);
        while (Clock.GameTime < end)
        {
            _host.Step();
            greatest = MathF.Max(greatest, measure());
        }
        return greatest;
    }
}
