using _game.Scripts.DialogueSystem.Runtime.Serializables;

namespace _game.Scripts.Tutorial;

/// <summary>Where the tutorial's pointer stands and which way it points.</summary>
public sealed class ArrowData
{
    public Vector2 position;

    /// <summary>Carried along; the arrow keeps its own size.</summary>
    public Vector2 sizeDelta;

    /// <summary>Euler angles in degrees.</summary>
    public Vector3 rotation;

    public AnchorData AnchorData = new();

    /// <summary>Whether <see cref="position"/> is a point of UI space rather than an anchored position.</summary>
    public bool WorldPosition;
}
