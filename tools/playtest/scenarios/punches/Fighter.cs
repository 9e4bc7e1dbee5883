/*
 * Describes the boxers of these scenarios and puts them into the game that the caller has started.
 * Spawn builds the body, attaches the Sparrer that works it and places it in the corner that
 * IsPlayer picks, while SpawnAgainst also sets the stance for a given rival. Two fighters of one
 * side land on the same spot, so one must be moved or destroyed.
 */
using _game.Scripts.Fight;
using Ringside.Content.Boxers;
using Ringside.Content.Stages;

namespace Ringside.Playtest.Punches;

/// <summary>A kind of boxer, and the corner he fights from.</summary>
internal sealed record Fighter(string Name, BoxerBlendData Look, bool IsPlayer, float Scale = 1f)
{
    /// <summary>
    /// Static fields are set in the order they stand, so this must stay above the outfits, which
    /// would otherwise be given null.
    /// </summary>
    private static readonly GearKind[] Bareheaded = [GearKind.Gloves, GearKind.Shorts, GearKind.Shoes];
    private static readonly GearModel[] RedGear = GearModel.Outfit(GearStyle.RedCorner, Bareheaded);
    private static readonly GearModel[] BlueGear = GearModel.Outfit(GearStyle.BlueCorner, Bareheaded);

    public static IReadOnlyList<Fighter> Players { get; } =
    [new("thin", BoxerLooks.PlayerStages[0], true), new("huge", BoxerLooks.PlayerStages[^1], true)];

    public static IReadOnlyList<Fighter> Opponents { get; } =
    [
        new("opponent", BoxerLooks.Opponents[1], false),
        new("boss", BoxerLooks.Bosses[0].Look, false, StageLayout.BossScale),
    ];

    public static IEnumerable<(Fighter Player, Fighter Opponent)> Matches =>
        Players.SelectMany(player => Opponents.Select(opponent => (player, opponent)));

    public Sparrer Spawn()
    {
        var rig = Boxer.Build(Name, Look, IsPlayer ? RedGear : BlueGear).Rig;
        var sparrer = rig.SceneObject.Add(new Sparrer { Rig = rig });
        (rig.Transform.Position, rig.Transform.Rotation) = IsPlayer
            ? (StageLayout.PlayerPosition, StageLayout.PlayerRotation)
            : (StageLayout.TargetPosition, StageLayout.TargetRotation);
        Scene.Add(rig.SceneObject);
        rig.Transform.LocalScale = new(Scale);
        return sparrer;
    }

    /// <summary>Spawns him in the pose that he takes against <paramref name="other"/>.</summary>
    public Sparrer SpawnAgainst(Fighter other)
    {
        var sparrer = Spawn();
        // Only a boxer smaller than his rival gets the half weight; at equal scales, 1 against 1,
        // it is 0.
        sparrer.Rig.AttackLayer.Weight = other.Scale > Scale ? 0.5f : 0f;
        return sparrer;
    }
}
