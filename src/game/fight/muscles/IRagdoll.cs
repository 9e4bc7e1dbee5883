namespace _game.Scripts.Fight;

public interface IRagdoll
{
    /// <summary>Goes wholly limp, and lets the pelvis turn any way.</summary>
    void SetRagdoll();
}
