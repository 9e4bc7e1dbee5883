namespace _game.WyrPackages.Camera;

/// <summary>The base of a camera that follows waypoints, and says where a point of the world shows on the screen.</summary>
public abstract class ZorvCameraController : Component
{
    /// <summary>Where <paramref name="position"/> shows, in UI space.</summary>
    public abstract Vector3 GetScreenPoint(Vector3 position);
}
