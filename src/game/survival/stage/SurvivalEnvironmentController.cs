namespace _game.Scripts.Survival;

/// <summary>One piece of the survival road, which tells where the next piece joins on.</summary>
public sealed class SurvivalEnvironmentController : Component
{
    /// <summary>The far end of the piece.</summary>
    public Transform? ConnectionPoint;

    public Vector3 GetConnectionPos() => ConnectionPoint?.Position ?? Transform.Position;
}
