using Ringside.Engine.Rendering;

namespace _game.Scripts.ZorvInput;

/// <summary>Ratios between a reference size and the screen as the pointer measures it, which is UI space.</summary>
public static class InputNormalizer
{
    public static Vector2 GetNormalizer(float width, float height) => new Vector2(width, height) / Screen.UiSpace.Size;

    public static float GetWithNormalizer(float with) => Screen.UiSpace.Width / with;

    public static float GetHeightNormalizer(float height) => Screen.UiSpace.Height / height;
}
