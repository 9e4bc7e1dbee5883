namespace Ringside.Engine.Platform;

/// <summary>The system's blanking of a screen that nobody touches.</summary>
public interface IScreenSaver
{
    /// <param name="allowed">False keeps the screen lit for as long as the game runs, or until it is allowed again.</param>
    void Allow(bool allowed);
}
