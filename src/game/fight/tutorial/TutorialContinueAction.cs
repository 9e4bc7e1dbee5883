namespace _game.Scripts.Tutorial;

/// <summary>Moves on to the step at the saved index.</summary>
public sealed class TutorialContinueAction : TutorialAction
{
    public override void Apply() => TutorialManager.Instance.ContinueTutorial();
}
