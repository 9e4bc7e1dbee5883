using _game.Scripts.Fight;
using _game.Scripts.Ui;
using Ringside.Game.Tests.Foundation;

namespace Ringside.Game.Tests.Fight;

/// <summary>The shipped game with boxers spawned in it directly, as the match and training states spawn them.</summary>
internal sealed class Ring : IDisposable
{
    public Ring(Action? prepare = null)
    {
        Host = ShippedGame.Start(prepare);
        // Training's own boxer, bag and tap hint would stand in the way of those spawned here.
        Characters.TryDestroyPlayer();
        Characters.DestroyBoxingBag();
        SimpleUiFactory.Get<IntroCanvasController>().Hide();
        Host.Run(0.5f);
    }

    public HeadlessHost Host { get; }

    public static CharacterManager Characters => CharacterManager.Instance;

    public static EnemySerializable Opponent(float health = 100f, float damage = 10f, float difficulty = 0.5f) =>
        new(new(health, 0f), new(damage, 0f), new(100f, 0f), difficulty);

    /// <summary>In place of the one that training spawned.</summary>
    public BoxerController Player()
    {
        Characters.TryDestroyPlayer();
        var player = Characters.SpawnPlayer(Vector3.Zero);
        Host.Step();
        return player;
    }

    public BoxerController Enemy(EnemySerializable? config = null)
    {
        var enemy = Characters.SpawnDefaultEnemy(config ?? Opponent(), isBoss: false, Vector3.Zero);
        Host.Step();
        return enemy;
    }

    public void Dispose() => Host.Dispose();
}
