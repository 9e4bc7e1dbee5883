namespace _game.Scripts.Progression;

/// <summary>One owned bag, and the source that gave it.</summary>
public struct BoxData
{
    public string m_boxType;
    public string m_source;

    public BoxData(string boxType, string source) => (m_boxType, m_source) = (boxType, source);

    public readonly string BoxType => m_boxType;

    public readonly string Source => m_source;
}
