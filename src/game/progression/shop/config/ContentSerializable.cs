namespace _game.Scripts.Shop;

/// <summary>A text and the path of a picture among the shipped resources; a blank path means no picture.</summary>
public struct ContentSerializable
{
    public string m_text;
    public string m_spriteId;

    public ContentSerializable(string text, string spriteId) => (m_text, m_spriteId) = (text, spriteId);

    public readonly string Text => m_text ?? "";

    public readonly string SpriteID => m_spriteId ?? "";
}
