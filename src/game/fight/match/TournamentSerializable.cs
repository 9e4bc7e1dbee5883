namespace _game.Scripts.Fight;

/// <summary>The ladder of levels, in order. Level n is fought against entry n modulo the length.</summary>
public sealed class TournamentSerializable
{
    public List<MatchSerializable> m_matchList = [];

    public TournamentSerializable() { }

    public TournamentSerializable(List<MatchSerializable> matchList) => m_matchList = matchList;

    public List<MatchSerializable> MatchList => m_matchList;
}
