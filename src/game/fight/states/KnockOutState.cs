/*
 * Sets the boxer's muscles to ragdoll on entry, and overrides neither update nor exit, so nothing
 * in here leads to another state.
 */
namespace _game.Scripts.Fight;

/// <summary>Goes limp for good: a knocked-out boxer stays so until he is removed.</summary>
public sealed class KnockOutState : BoxerState
{
    private IMuscleController? _muscleController;

    public override void OnAwake() => _muscleController = FindMuscles();

    public override void OnStateEnter()
    {
        if (Boxer is null)
        {
            Log.Exception(new InvalidOperationException("Boxer is NULL"));
            return;
        }
        try
        {
            // Searches again if OnAwake found no controller; if there is still none, the ragdoll
            // step is skipped.
            _muscleController ??= FindMuscles();
            _muscleController?.SetRagdoll();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private IMuscleController? FindMuscles() =>
        Boxer?.SceneObject.GetInChildren<IMuscleController>(includeInactive: true);
}
