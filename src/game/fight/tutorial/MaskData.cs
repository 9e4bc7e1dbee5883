namespace _game.Scripts.Tutorial;

/// <summary>How a mask dims the screen, and where its holes are.</summary>
public sealed class MaskData
{
    public Color Color = new(0f, 0f, 0f, 0.67f);
    public List<ButtonData> HoleDataList = [];

    /// <summary>Whether the whole screen takes the tap, rather than each hole.</summary>
    public bool IsInputTargetScreen;
}
