namespace _game.Scripts.Progression;

/// <summary>How a gear slot's own stat would grow with its level. Nothing reads it.</summary>
public sealed class GearBuffSettingsSo
{
    public int m_level;
    public float m_base;
}
