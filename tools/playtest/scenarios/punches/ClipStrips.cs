/*
 * Films punches, single animations, guards and reactions as grids of shots. Save makes a new
 * instance for each grid, and the constructor starts a game, sets up the studio and spawns two
 * boxers against each other. What one sequence destroys, hides or knocks out therefore stays out
 * of the next, and an instance serves for one sequence only. Punches, solo clips and reactions
 * start their action and leave the timing to Film, while the guards keep their own.
 */
using System.Globalization;
using Ringside.Content.Boxers;
using Ringside.Content.Stages;
using Ringside.Engine.Hosting;

namespace Ringside.Playtest.Punches;

/// <summary>Pictures of every clip, guard and reaction, as the ragdoll plays them.</summary>
internal sealed class ClipStrips
{
    private static readonly float[] PunchTimes = [0f, 0.067f, 0.1f, 0.133f, 0.167f, 0.217f, 0.283f, 0.383f];

    private readonly Playthrough _run;
    private readonly HeadlessHost _host;
    private readonly Sparrer _player;
    private readonly Sparrer _opponent;

    private ClipStrips(Playthrough run, Fighter player, Fighter opponent, float cameraX = -0.9f, float distance = 4.6f)
    {
        (_run, _host) = (run, run.Start());
        Studio.Build(new(cameraX, 1.7f, -distance), new(distance > 5f ? 0.7f : 0f, 1f, 0f));
        (_player, _opponent) = (player.SpawnAgainst(opponent), opponent.SpawnAgainst(player));
        _host.Run(1.125f);
    }

    public static void Save(Playthrough run)
    {
        var (thin, huge, opponent, boss) = (
            Fighter.Players[0],
            Fighter.Players[1],
            Fighter.Opponents[0],
            Fighter.Opponents[1]
        );
        foreach (var punch in Punch.All)
        {
            new ClipStrips(run, thin, opponent).SavePunch($"clip-{punch.Name}", punch, byPlayer: true);
            new ClipStrips(run, huge, boss).SavePunch($"clip-{punch.Name}-on-boss", punch, byPlayer: true);
            new ClipStrips(run, huge, boss).SavePunch($"clip-{punch.Name}-by-boss", punch, byPlayer: false);
        }
        new ClipStrips(run, huge, opponent).Film($"clip-{BoxerStates.Idle}", Every(0.125f, 8));
        new ClipStrips(run, thin, opponent).SaveSolo(BoxerStates.Running, 90f, Every(0.0625f, 8));
        new ClipStrips(run, huge, opponent).SaveSolo(BoxerStates.IdleStand, 180f, Every(1f, 4));
        new ClipStrips(run, huge, opponent).SaveSolo(BoxerStates.MuscleUp, 180f, Every(0.3f, 16));
        new ClipStrips(run, thin, opponent, cameraX: -3f, distance: 3.6f).SaveGuards();
        new ClipStrips(run, thin, opponent).SaveReaction("stun", struck => struck.Stun(), Every(0.2f, 8));
        new ClipStrips(run, thin, opponent, distance: 7f).SaveReaction(
            "knock-out",
            struck => struck.KnockOut(),
            Every(0.15f, 12)
        );
    }

    private static float[] Every(float seconds, int count) => [.. Enumerable.Range(0, count).Select(i => i * seconds)];

    private void SavePunch(string name, Punch punch, bool byPlayer)
    {
        (byPlayer ? _player : _opponent).Press(punch, 0.7f);
        Film(name, PunchTimes);
    }

    private void SaveSolo(string state, float yaw, float[] times)
    {
        _opponent.SceneObject.Destroy();
        _player.Rig.Puppet.SceneObject.Active = false;
        (_player.Transform.Position, _player.Transform.EulerAngles) = (Vector3.Zero, new(0f, yaw, 0f));
        _player.Rig.Animator.SetTrigger(state);
        // A loop can be filmed from any moment, so it first runs on for half a second; a clip that
        // plays once is filmed from its trigger, or its beginning would be lost.
        if (_player.Rig.Animator[state].Clip.IsLooping)
            _host.Run(0.5f);
        Film($"clip-{state}", times);
    }

    private void SaveGuards()
    {
        List<Shot> shots = [];
        _player.SceneObject.Active = false;
        foreach (var pose in GuardPoses.All)
        {
            _opponent.Guard(pose);
            // Sparrer raises the guard from 0.1 s after the call, at 3.5 a second, so it reaches
            // its full 0.7 by about 0.3 s and sinks again from 0.5 s. A shot at 0.45 s catches it
            // fully up.
            _host.Run(0.45f);
            shots.Add(_run.Shots.Take(pose.Area.ToString(), Studio.Frame));
        }
        foreach (var weight in new[] { 0f, 0.5f })
        {
            _opponent.Rig.AttackLayer.Weight = weight;
            // Long enough for the last guard to sink, which takes 0.2 s, so that only the attack
            // layer differs between these two shots.
            _host.Run(0.6f);
            shots.Add(_run.Shots.Take(weight > 0f ? "Attack" : "None", Studio.Frame));
        }
        _run.Shots.SaveGrid("guards", shots, columns: 4);
    }

    private void SaveReaction(string name, Action<Sparrer> react, float[] times)
    {
        _player.Press(Punch.Cross, 1f);
        _host.RunUntil(() => !_player.IsSwinging);
        react(_opponent);
        Film(name, times);
    }

    private void Film(string name, float[] times)
    {
        List<Shot> shots = [];
        // Times count from here, so a caller that runs the game after its trigger shifts all its
        // shots.
        var start = Clock.GameTime;
        foreach (var time in times)
        {
            // The slack catches rounded times: four steps of 1/60 s make 0.0667, which would just
            // miss 0.067. Times must rise, as the clock can't go back.
            _host.RunUntil(() => Clock.GameTime - start > time - 0.005);
            shots.Add(_run.Shots.Take(string.Create(CultureInfo.InvariantCulture, $"{time:F2} s"), Studio.Frame));
        }
        _run.Shots.SaveGrid(name, shots, columns: 4);
    }
}
