namespace _game.Scripts.Fight;

/// <summary>A fight look: named blend-shape weights. A level's enemy team in the level list has this form.</summary>
public sealed class TeamSerializable
{
    public List<BoxerBlend> m_boxerBlendData = [];

    public TeamSerializable() { }

    public TeamSerializable(BoxerBlendData blendData) => m_boxerBlendData = blendData.boxerBlendList;

    public IReadOnlyList<BoxerBlend> BoxerBlendData => m_boxerBlendData;
}
