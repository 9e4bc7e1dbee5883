namespace _game.Scripts.Tutorial;

/// <summary>A mask whose hole completes the step when tapped, and then passes the tap on.</summary>
public sealed class ClickableTutorialMaskAction : TutorialMaskAction
{
    public bool _useMousePositionForClick;

    public override void Apply()
    {
        if (!InitializeMask())
            return;
        MaskController!.AddAction(() => TutorialManager.Instance.StepComplete());
        MaskController.InitializeClickActions(_useMousePositionForClick);
    }
}
