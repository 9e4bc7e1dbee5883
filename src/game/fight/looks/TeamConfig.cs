namespace _game.Scripts.Fight;

/// <summary>A fight look as an asset.</summary>
public sealed class TeamConfig
{
    public required BoxerBlendData m_boxerBlendData;

    /// <summary>Shares the asset's list rather than copying it.</summary>
    public TeamSerializable Serializable => new(m_boxerBlendData);
}
