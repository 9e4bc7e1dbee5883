/*
 * Takes the pictures of the two training rooms and the two match rooms, one game for each room.
 * Enter starts the game and adds the main camera, a light and the room; it must come first, since
 * the later steps use Camera.Main. Training and Match then light the room, change who is in it
 * between shots, and call Film, which moves the camera, lets the game run and takes the picture.
 * Shots of one room share a running game, so their order matters.
 */
using _game.Scripts.Utility;
using Ringside.Content.Bags;
using Ringside.Content.Boxers;
using Ringside.Content.Stages;
using Ringside.Engine.Hosting;
using Ringside.Engine.Rendering;

namespace Ringside.Playtest.Punches;

/// <summary>Pictures of each room from each of its camera poses, with boxers in it.</summary>
internal static class RoomStrips
{
    public static void Save(Playthrough run)
    {
        // Both training rooms get the gym's light and environment, and both match rooms the
        // arena's, whatever the room.
        run.Shots.SaveStrip("room-gym", Training(run, Rooms.Training));
        run.Shots.SaveStrip("room-beach", Training(run, Rooms.AlternativeTraining));
        run.Shots.SaveStrip("room-arena", Match(run, Rooms.Match));
        run.Shots.SaveStrip("room-rooftop", Match(run, Rooms.AlternativeMatch));
    }

    /// <summary>Starts a game that holds only the room, as training lights and films it.</summary>
    public static HeadlessHost EnterGym(Playthrough run, Template room)
    {
        var host = Enter(run, room);
        StageLighting.GymLight.ApplyData();
        StageLighting.GymEnvironment.ApplyData();
        CameraPoses.Training.Apply(Camera.Main!.Transform);
        return host;
    }

    private static Shot[] Training(Playthrough run, Template room)
    {
        var host = EnterGym(run, room);
        var (thin, bag) = (Fighter.Players[0].Spawn(), BagHandler.Spawn(BagCatalogue.All[0]));
        var training = Film(run, host, "training", CameraPoses.Training);

        thin.SceneObject.Destroy();
        bag.SceneObject.Destroy();
        // Single throws unless exactly one object carries the tag, so each training room must hold
        // one.
        Scene.FindTagged("Ring").Single().Active = false;
        Rooms.PosingPlatform.Instantiate();
        var huge = Fighter.Players[^1].Spawn().Rig;
        huge.Puppet.SceneObject.Active = false;
        (huge.Transform.Position, huge.Transform.EulerAngles) = (StageLayout.PosingPosition, new(0f, 270f, 0f));
        huge.Animator.SetTrigger("MuscleUp");
        // The camera is the one that took the training shot, so the wider view may only be set
        // after it.
        Camera.Main!.FieldOfView = 70f;
        return [training, Film(run, host, "muscle-up", CameraPoses.MuscleUp, afterSeconds: 2.5f)];
    }

    private static Shot[] Match(Playthrough run, Template room)
    {
        var host = Enter(run, room);
        StageLighting.ArenaLight.ApplyData();
        StageLighting.ArenaEnvironment.ApplyData();
        var (player, opponent) = (Fighter.Players[0].Spawn(), Fighter.Opponents[0].Spawn());
        var match = Film(run, host, "match", CameraPoses.Match);

        player.Press(Punch.Cross, 1f);
        host.RunUntil(() => !player.IsSwinging);
        opponent.KnockOut();
        // Time adds up from shot to shot: this one is 0.3 s after the knock-out, and the next 0.3
        // + 1.5 = 1.8 s after it.
        var falling = Film(run, host, "knock-out", CameraPoses.Match, afterSeconds: 0.3f);
        var fallen = Film(run, host, "down", CameraPoses.Match, afterSeconds: 1.5f);

        // The boss spawns on the same spot, so the fallen opponent has to go first.
        opponent.SceneObject.Destroy();
        Fighter.Opponents[^1].Spawn();
        // Elements are evaluated from left to right, so the intro is filmed before the last shot,
        // with a second of game time between them.
        return
        [
            match,
            falling,
            fallen,
            Film(run, host, "boss intro", CameraPoses.BossIntro),
            Film(run, host, "boss", CameraPoses.Match),
        ];
    }

    private static HeadlessHost Enter(Playthrough run, Template room)
    {
        var host = run.Start();
        host.Add(new Camera { IsMain = true, FieldOfView = CameraPoses.FieldOfView });
        host.Add(new Light());
        room.Instantiate();
        return host;
    }

    private static Shot Film(
        Playthrough run,
        HeadlessHost host,
        string caption,
        TransformSerializable pose,
        float afterSeconds = 1f
    )
    {
        pose.Apply(Camera.Main!.Transform);
        host.Run(afterSeconds);
        return run.Shots.Take(caption);
    }
}
