namespace Ringside.Engine.Rendering;

/// <summary>The portrait picture that the player sees.</summary>
public static class Screen
{
    /// <summary>
    /// UI space, whatever the size of the window: reference pixels from the bottom left. The pointer, the world
    /// positions of UI elements and projected points are all given in it.
    /// </summary>
    public static Rect UiSpace => new(0f, 0f, 1080f, 1920f);
}
