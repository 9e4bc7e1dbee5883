namespace _game.Scripts.Fight;

/// <summary>A part of a boxer or bag that takes on the look that a team assignment hands out.</summary>
public interface ITeamSetter
{
    void OnTeamAssigned(TeamSerializable team);
}
