/*
 * Stores the assigned look and passes it to the setters found under its object, first on creation
 * with the look already in the field, then at each AssignTeam.
 */
namespace _game.Scripts.Fight;

/// <summary>Hands a fight look to every look component of its boxer or bag.</summary>
public sealed class TeamController : Component
{
    public TeamSerializable m_currentTeam = new();

    private readonly List<ITeamSetter> _setters = [];

    public TeamSerializable CurrentTeam => m_currentTeam;

    public void AssignTeam(TeamSerializable team)
    {
        m_currentTeam = team;
        _setters.Clear();
        // Searched afresh at each assignment, so setters added since the last one are reached too.
        SceneObject.GetAllInChildren(results: _setters);
        foreach (var setter in _setters)
            setter.OnTeamAssigned(team);
    }

    protected override void OnCreated()
    {
        if (m_currentTeam is not null)
            AssignTeam(m_currentTeam);
    }
}
