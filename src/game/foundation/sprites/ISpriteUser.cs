namespace _game.Scripts.Utility;

/// <summary>A view that is told where its pictures come from.</summary>
public interface ISpriteUser
{
    void InitializeSpriteProvider(ISpriteProvider spriteProvider);
}
