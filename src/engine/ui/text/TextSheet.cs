using Ringside.Engine.Rendering;

namespace Ringside.Engine.Ui;

/// <summary>A named look for a stretch of text.</summary>
/// <param name="Color">Replaces the label's colour, when given.</param>
/// <param name="Scale">Multiplies the size.</param>
public sealed record TextStyle(Color? Color = null, float Scale = 1f);

/// <summary>What the names in a label's style and sprite tags stand for.</summary>
public sealed class TextSheet
{
    public Dictionary<string, TextStyle> Styles { get; } = [];

    public Dictionary<string, Sprite> Sprites { get; } = [];
}
