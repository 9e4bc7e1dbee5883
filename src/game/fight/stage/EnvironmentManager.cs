/*
 * Instantiates a room for training or a match, choosing between two templates by remote flag, or
 * lays the survival road piece by piece. Each training or match spawn overwrites
 * CurrentEnvironment without destroying the old room, so DestroyEnvironment has to run first or
 * the reference to that room is lost. The survival intro is held apart from both and goes only
 * through DestroySurvivalIntro.
 */
using _game.Scripts.Survival;
using _game.Scripts.Utility;
using CommonPackageFiles.Scripts.Utility;

namespace _game.Scripts.Fight;

/// <summary>Spawns and removes the room that each game state stands in.</summary>
public sealed class EnvironmentManager : SceneSingleton<EnvironmentManager>
{
    public required Template m_trainingEnvironment;
    public required Template m_matchEnvironment;
    public Template? m_survivalEnvironment;
    public Template? m_survivalIntroEnvironment;
    public required Template m_alternativeTrainingEnvironment;
    public required Template m_alternativeMatchEnvironment;

    private SceneObject? _previousTrashEnv;
    private SceneObject? _survivalIntro;

    /// <summary>The room or piece spawned last; absent once destroyed.</summary>
    public SceneObject? CurrentEnvironment { get; private set; }

    public SurvivalEnvironmentController? SurvivalEnvironment { get; private set; }

    public Template GetTrainingEnv() =>
        IsOn(RemoteKey.NEW_TRN_ENV) ? m_alternativeTrainingEnvironment : m_trainingEnvironment;

    public Template GetMatchEnv() => IsOn(RemoteKey.NEW_MATCH_ENV) ? m_alternativeMatchEnvironment : m_matchEnvironment;

    public void SpawnTrainingEnvironment() => CurrentEnvironment = GetTrainingEnv().Instantiate();

    public void SpawnMatchEnvironment() => CurrentEnvironment = GetMatchEnv().Instantiate();

    public void DestroyEnvironment()
    {
        if (!CurrentEnvironment.Exists())
            return;
        CurrentEnvironment.Destroy();
        if (_previousTrashEnv.Exists())
            _previousTrashEnv.Destroy();
    }

    /// <summary>Adds the next piece of the road and drops the one before the piece the player stands on.</summary>
    public IEnumerator<Wait> SpawnSurvivalEnvironment(Action? endOfFrame)
    {
        // With pieces A, B and C spawned in turn, the third call destroys A here, keeps B as the
        // previous piece and makes C current.
        if (_previousTrashEnv.Exists())
            _previousTrashEnv.Destroy();
        _previousTrashEnv = CurrentEnvironment;

        var template = m_survivalEnvironment ?? m_matchEnvironment;
        // SurvivalEnvironment still refers to the piece before, whose connection position places
        // the new one, so it must not be reassigned until after this. With no such piece, the
        // template is instantiated without a position.
        var piece = SurvivalEnvironment.Exists()
            ? template.Instantiate(SurvivalEnvironment.GetConnectionPos(), Quaternion.Identity)
            : template.Instantiate();
        CurrentEnvironment = piece;
        SurvivalEnvironment = piece.Get<SurvivalEnvironmentController>();

        // The callback runs only at the end of the frame that spawned the piece. As an iterator,
        // the method does nothing until a routine runs it.
        yield return Wait.EndOfFrame;
        endOfFrame?.Invoke();
    }

    public void SpawnSurvivalIntro()
    {
        if (m_survivalIntroEnvironment is not null)
            _survivalIntro = m_survivalIntroEnvironment.Instantiate();
    }

    public void DestroySurvivalIntro()
    {
        if (_survivalIntro.Exists())
            _survivalIntro.Destroy();
    }

    private static bool IsOn(RemoteKey key) => RemoteConfigUtility.GetInstance().GetRemoteWithKey(key, false);
}
