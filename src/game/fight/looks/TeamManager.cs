/*
 * Finds the TeamController of the current player, opponent or bag and assigns it a look. The
 * target must be spawned before its method is called, as MatchManager does.
 */
using _game.Scripts.Utility;

namespace _game.Scripts.Fight;

/// <summary>Hands out the fight looks: the player's, the opponent's and the training bag's.</summary>
public sealed class TeamManager : SceneSingleton<TeamManager>
{
    public required TeamConfig m_playerTeam;
    public TeamConfig? m_enemyTeam;

    public TeamController? PlayerTeamController { get; private set; }

    /// <summary>The last opponent or bag.</summary>
    public TeamController? TargetTeamController { get; private set; }

    public void AssignPlayer()
    {
        PlayerTeamController = CharacterManager.Instance.BoxerPlayer!.SceneObject.Require<TeamController>();
        // BoxerVisualController does not put these weights on the player's body; for him the
        // assignment settles the golden gloves and the guard.
        PlayerTeamController.AssignTeam(m_playerTeam.Serializable);
    }

    public void AssignEnemy(TeamSerializable enemyTeam)
    {
        TargetTeamController = CharacterManager.Instance.BoxerEnemy!.SceneObject.Require<TeamController>();
        TargetTeamController.AssignTeam(enemyTeam);
    }

    public void AssignBoxingBag(TeamConfig bagTeam)
    {
        TargetTeamController = PunchBagManager.Instance.InstantiatedBag!.SceneObject.Require<TeamController>();
        TargetTeamController.AssignTeam(bagTeam.Serializable);
    }
}
