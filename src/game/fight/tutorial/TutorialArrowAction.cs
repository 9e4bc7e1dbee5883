/*
 * Shows the arrow screen when applied and hides it on reset, with _arrowUI marking whether this
 * action has it up.
 */
using _game.Scripts.Ui;
using _game.Scripts.Ui.IdSystem;

namespace _game.Scripts.Tutorial;

/// <summary>Points at a target, or at a place of its own.</summary>
public sealed class TutorialArrowAction : TutorialAction
{
    public ArrowData ArrowData = new();
    public ArrowUIController? _arrowUI;
    public UiObjectId _uiObjectId;

    /// <summary>From the target, in the target's own anchored space.</summary>
    public Vector2 _arrowOffset;

    public override void Apply()
    {
        // A delayed Apply can run after its step was left, when no Reset would follow to hide the
        // arrow.
        if (Step is { IsEntered: false } || _arrowUI is not null)
            return;
        if (_uiObjectId != UiObjectId.None)
        {
            if (UiTargetProvider.Instance.GetUiObject(_uiObjectId) is not { } target)
                return;
            var anchored = target.AnchoredPosition;
            // Shifts the target only to read the resulting UI-space point: anchored (10, 20) with
            // offset (0, 50) is read at (10, 70), then restored.
            target.AnchoredPosition = anchored + _arrowOffset;
            ArrowData.WorldPosition = true;
            ArrowData.position = target.Position.XY();
            target.AnchoredPosition = anchored;
        }
        _arrowUI = SimpleUiFactory.Get<ArrowUIController>();
        _arrowUI.Show();
        _arrowUI.Initialize(ArrowData);
    }

    public override void Reset()
    {
        if (_arrowUI is null)
            return;
        _arrowUI.Hide();
        _arrowUI = null;
    }
}
