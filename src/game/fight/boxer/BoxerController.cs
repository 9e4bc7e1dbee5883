namespace _game.Scripts.Fight;

/// <summary>The hub of one boxer, through which its parts reach each other.</summary>
public sealed class BoxerController : Component
{
    public InputController InputController => field ??= SceneObject.Require<InputController>();
}
