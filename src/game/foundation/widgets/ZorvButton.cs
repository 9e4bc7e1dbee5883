using Ringside.Engine.Ui;

namespace _game.WyrPackages.com.zorvane.customcomponents;

/// <summary>The button that screens hold: it binds an action to the toolkit's button in one call.</summary>
public class ZorvButton : UiComponent
{
    /// <summary>The graphic that takes the pointer: the one on the same object, unless another is set.</summary>
    public Graphic? TargetImage { get; set; }

    /// <summary>The one on the same object, unless another is set.</summary>
    public Button Button
    {
        get => field ??= SceneObject.Require<Button>();
        init;
    }

    /// <summary>Binds an action and makes the button interactable.</summary>
    /// <param name="removeAllListener">Whether it replaces every listener that the button has.</param>
    /// <param name="deactivateAfterClick">Whether a click switches the button off until it is bound again.</param>
    public void AddListener(Action? clickAction, bool removeAllListener = true, bool deactivateAfterClick = false)
    {
        SetInteractable(true);
        if (removeAllListener)
            RemoveAllListeners();
        Button.Clicked += () => ButtonListenerAction(clickAction, deactivateAfterClick);
    }

    public void SetInteractable(bool isInteractable) => Button.Interactable = isInteractable;

    public void RemoveAllListeners() => Button.RemoveAllListeners();

    /// <summary>Removes a listener that was added to <see cref="Button"/> itself.</summary>
    public void RemoveListener(Action listener) => Button.Clicked -= listener;

    protected virtual void ButtonListenerAction(Action? clickAction, bool deactivateAfterClick)
    {
        if (deactivateAfterClick)
            SetInteractable(false);
        clickAction?.Invoke();
    }

    protected override void OnCreated() => UpdateGraphic();

    private void UpdateGraphic() => Button.TargetGraphic = TargetImage ??= SceneObject.Get<Graphic>();
}
