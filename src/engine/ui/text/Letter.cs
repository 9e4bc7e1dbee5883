using Ringside.Engine.Rendering;

namespace Ringside.Engine.Ui;

/// <summary>One character or inline sprite of a label. Lengths are in ems of the label's font size.</summary>
/// <param name="Index">Where it begins in the label's text.</param>
/// <param name="Color">Its own colour, in place of the label's.</param>
internal record struct Letter(int Index, char Character, Sprite? Sprite, float Scale, Color? Color, float Alpha)
{
    /// <summary>An inline sprite stands a little taller than the capitals, to weigh the same as outlined letters.</summary>
    public const float SpriteHeight = 1.1f;

    public float Advance { get; set; }

    /// <summary>Where it stands on its baseline, from the top left of the label's rectangle.</summary>
    public Vector2 Pen { get; set; }

    public readonly bool IsBlank => Character is ' ' or '\n';
}
