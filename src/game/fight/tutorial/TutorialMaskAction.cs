using _game.Scripts.Ui;
using _game.Scripts.Ui.IdSystem;

namespace _game.Scripts.Tutorial;

/// <summary>Dims the screen around a target; a tap in the hole reaches what lies beneath.</summary>
public class TutorialMaskAction : TutorialAction
{
    public MaskData MaskData = new();
    public UiObjectId UiObjectId;

    /// <summary>How much larger the hole is than its target.</summary>
    public Vector2 SizeOffset;

    /// <summary>The mask screen, once this action has shown it.</summary>
    public MaskController? MaskController;

    public override void Apply()
    {
        if (InitializeMask())
            MaskController!.InitializeClickActions(true);
    }

    public override void Reset()
    {
        if (MaskController is null)
            return;
        MaskController.Hide();
        MaskController = null;
    }

    /// <returns>False when it showed nothing: its step was left meanwhile, or its target is missing.</returns>
    protected bool InitializeMask()
    {
        // A mask that came up after its step was left would have nothing to take it down again.
        if (Step is { IsEntered: false } || MaskController is not null)
            return false;
        if (UiObjectId != UiObjectId.None)
        {
            if (UiTargetProvider.Instance.GetUiObject(UiObjectId) is not { } target)
                return false;
            MaskData.HoleDataList = [new ButtonData(target, SizeOffset)];
        }
        MaskController = SimpleUiFactory.Get<MaskController>();
        MaskController.Show();
        MaskController.Initialize(MaskData);
        return true;
    }
}
