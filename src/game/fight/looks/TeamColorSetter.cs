using Ringside.Engine.Rendering;

namespace _game.Scripts.Fight;

/// <summary>A renderer that could take a team's colours; no look asks it to.</summary>
public sealed class TeamColorSetter : Component, ITeamSetter
{
    public Renderer? m_renderer;

    public void OnTeamAssigned(TeamSerializable team) { }
}
