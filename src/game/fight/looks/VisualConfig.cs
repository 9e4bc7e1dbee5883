namespace _game.Scripts.Fight;

/// <summary>A boss: his name, which his entrance shows, and his look.</summary>
public sealed class VisualConfig
{
    public string BossName = "";
    public required BoxerBlendData blendData;
}
