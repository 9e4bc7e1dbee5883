namespace _game.Scripts.Fight;

/// <summary>Where the guard's target goes for one area.</summary>
public sealed class DefenceTransform
{
    public DefenceAreas defenceAreas;
    public Vector3 defencePositions;

    /// <summary>Euler degrees.</summary>
    public Vector3 defenceRotations;
}

/// <summary>The guard poses, by area.</summary>
public sealed class DefencePoints
{
    public List<DefenceTransform> defencePoints = [];
}
