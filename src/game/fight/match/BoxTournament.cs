namespace _game.Scripts.Fight;

/// <summary>The ladder that ships with the game, used when remote configuration gives none.</summary>
public sealed class BoxTournament
{
    public required BoxMatch[] m_matches;

    public TournamentSerializable Serializable => new([.. m_matches.Select(match => match.Serializable)]);
}
