/*
 * Lets each match fight in its own game for an equal part of the total time, 150 s for each of
 * four matches. Swings go into the caller's Landings, while Watch gathers the widest joint gap, a
 * check for finite places and a hash over all the matches. Play judges and records these at the
 * end, so StateHash is final only then.
 */
using System.Runtime.InteropServices;
using Ringside.Content.Boxers;
using Ringside.Engine.Hosting;

namespace Ringside.Playtest.Punches;

/// <summary>
/// Ten minutes of two boxers trading punches as they please, over all the matches. They tire, guard and are stunned,
/// and their joints are watched all the while.
/// </summary>
internal sealed class Sparring(Playthrough run)
{
    private const float Seconds = 600f;
    private const float MaxJointGap = 0.015f;
    private const float StunChance = 0.04f;

    private float _widestGap;
    private bool _isFinite = true;
    private ulong _hash = 14695981039346656037;

    /// <summary>Of every body's place in every frame.</summary>
    public string StateHash => $"{_hash:x16}";

    public void Play(Landings landings)
    {
        var matches = Fighter.Matches.ToList();
        foreach (var (player, opponent) in matches)
        {
            var host = run.Start();
            Sparrer[] pair = [player.SpawnAgainst(opponent), opponent.SpawnAgainst(player)];
            pair[0].SwingEnded += landings.Open($"{player.Name} sparring with {opponent.Name}").Add;
            pair[1].SwingEnded += landings.Open($"{opponent.Name} sparring with {player.Name}").Add;
            pair[1].Guards = true;
            Fight(host, pair, Seconds / matches.Count);
        }

        run.Expect(_isFinite, "no body's place is ever NaN");
        run.Expect(_widestGap <= MaxJointGap, "no joint opens by more than 1.5 cm");
        run.Figures["widest_joint_gap_cm"] = _widestGap * 100f;
        run.Figures["state_hash"] = StateHash;
    }

    private void Fight(HeadlessHost host, Sparrer[] pair, float seconds)
    {
        // Each round of a foreach has its own side, so each handler keeps the right one, and 1 -
        // side is the rival.
        foreach (var (side, sparrer) in pair.Index())
        {
            sparrer.SwingEnded += swing =>
            {
                // A number is drawn only for a swing that landed. Changing when numbers are drawn
                // changes the fight, and with it the hash.
                if (swing.Glove is not null && Rng.Rules.Range(0f, 1f) < StunChance)
                    pair[1 - side].Stun();
            };
        }

        var nextPress = new double[pair.Length];
        while (Clock.GameTime < seconds)
        {
            // Side 0 tires for the last 8 of every 20 s, side 1 for the last 16 of every 28 s: at
            // 15 s both are tired, at 34 s only side 0.
            for (var side = 0; side < pair.Length; side++)
            {
                // They tire at different paces, so that fresh and tired meet in every way.
                pair[side].IsTired = Clock.GameTime % (20 + 8 * side) > 12;
                if (Clock.GameTime >= nextPress[side])
                {
                    // A refused press is dropped, not retried, and the next one is timed all the
                    // same.
                    pair[side].Press(Punch.All[Rng.Rules.Range(0, Punch.All.Count)], Rng.Rules.Range(0f, 1f));
                    nextPress[side] = Clock.GameTime + Rng.Rules.Range(0.1f, 0.7f);
                }
                Watch(pair[side].Rig);
            }
            host.Step();
        }
    }

    private void Watch(BoxerRig rig)
    {
        foreach (var muscle in rig.Puppet.Muscles)
        {
            var place = muscle.Body.WorldCenter;
            _isFinite &= float.IsFinite(place.LengthSquared());
            // Max passes NaN on, so a gap that is NaN once stays so and fails the limit in Play.
            _widestGap = MathF.Max(_widestGap, muscle.Joint.Gap);
            // Hashes the raw bits of the three coordinates, so even a difference in the last bit
            // shows.
            foreach (var part in MemoryMarshal.Cast<Vector3, uint>(new ReadOnlySpan<Vector3>(in place)))
                _hash = (_hash ^ part) * 1099511628211;
        }
    }
}
