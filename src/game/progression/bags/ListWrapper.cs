namespace _game.Scripts.Progression;

/// <summary>Gives a saved list a JSON object for its root.</summary>
public sealed class ListWrapper<T>
{
    public List<T> m_list = [];

    public ListWrapper() { }

    public ListWrapper(IEnumerable<T> items) => m_list = [.. items];

    public List<T> List => m_list;
}
