namespace _game.Scripts.Fight;

/// <summary>The style of a floating hit text.</summary>
public enum TextType
{
    Hit = 0,
    CriticHit = 1,
    Miss = 2,
    Health = 3,
}
