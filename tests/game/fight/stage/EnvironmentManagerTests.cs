/*
 * Checks which room the environment manager puts up for training and for a match, and how it lays
 * survival road pieces end to end. The constructor gives each test its own headless host with a
 * manager whose rooms are named templates, so a room is recognised by its scene object's name.
 */
using _game.Scripts.Fight;
using _game.Scripts.Survival;
using CommonPackageFiles.Scripts.Utility;
using Ringside.Game.Tests.Foundation;

namespace Ringside.Game.Tests.Fight;

public sealed class EnvironmentManagerTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly EnvironmentManager _rooms;

    public EnvironmentManagerTests() =>
        _rooms = _host.Add(
            new EnvironmentManager
            {
                m_trainingEnvironment = Room("Gym"),
                m_alternativeTrainingEnvironment = Room("Beach"),
                m_matchEnvironment = Room("Arena"),
                m_alternativeMatchEnvironment = Room("Rooftop"),
                m_survivalEnvironment = new(() =>
                {
                    var piece = new SceneObject("Road");
                    var end = piece.AddChild(new SceneObject("End"));
                    // The end marker lies 10 units along z from the piece's root, so joined pieces
                    // stand at 0, 10 and 20.
                    end.Transform.LocalPosition = new(0f, 0f, 10f);
                    piece.Add(new SurvivalEnvironmentController { m_connectionPos = end.Transform });
                    return piece;
                }),
            }
        );

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_remote_switch_picks_the_other_training_room_and_leaves_the_arena_alone()
    {
        ShippedGame.SetRemote(RemoteKey.NEW_TRN_ENV, "true");

        _rooms.SpawnTrainingEnvironment();
        Assert.Equal("Beach", _rooms.CurrentEnvironment!.Name);
        _rooms.DestroyEnvironment();
        _rooms.SpawnMatchEnvironment();
        Assert.Equal("Arena", _rooms.CurrentEnvironment!.Name);

        // The second call finds nothing left to destroy and must do no harm.
        _rooms.DestroyEnvironment();
        _rooms.DestroyEnvironment();
        Assert.False(_rooms.CurrentEnvironment.Exists());
    }

    [Fact]
    public void The_road_joins_each_piece_to_the_last_and_keeps_two()
    {
        var pieces = new List<SceneObject>();
        for (var i = 0; i < 3; i++)
        {
            _rooms.StartRoutine(_rooms.SpawnSurvivalEnvironment(null));
            // The piece is read with no host step in between, so it must already be current when
            // StartRoutine returns.
            pieces.Add(_rooms.CurrentEnvironment!);
        }

        Assert.Equal([0f, 10f, 20f], pieces.Select(piece => piece.Transform.Position.Z));
        // The third spawn has removed the first piece and left the newest two.
        Assert.Equal([false, true, true], pieces.Select(piece => piece.Exists()));
    }

    private static Template Room(string name) => new(() => new SceneObject(name));
}
