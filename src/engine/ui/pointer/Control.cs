namespace Ringside.Engine.Ui;

/// <summary>Something the player operates. It keeps the pointer from what lies beneath even while it does not answer.</summary>
public abstract class Control : UiComponent
{
    /// <summary>Raised when <see cref="Interactable"/> has changed, for whatever shows the disabled look.</summary>
    public event Action? InteractableChanged;

    /// <summary>The control's own switch.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            InteractableChanged?.Invoke();
        }
    } = true;

    /// <summary>Its own switch is on, and so is that of every canvas group above it.</summary>
    public bool IsInteractable
    {
        get
        {
            for (var each = Transform; each is not null; each = each.Parent)
            {
                if (each.SceneObject.GetEnabled<CanvasGroup>() is { Interactable: false })
                    return false;
            }
            return Interactable;
        }
    }

    /// <summary>The graphic that takes the pointer for it, on its object or below. Setting it makes it a raycast target.</summary>
    public Graphic? TargetGraphic
    {
        get;
        set
        {
            field = value;
            value?.RaycastTarget = true;
        }
    }
}
