namespace Ringside.Engine.Ui;

/// <summary>Three independent switches over an object and everything below it. Nested groups combine.</summary>
public sealed class CanvasGroup : UiComponent
{
    /// <summary>Multiplies the opacity. At 0 the group is unseen but still takes the pointer.</summary>
    public float Alpha
    {
        get;
        set => field = Scalar.Saturate(value);
    } = 1f;

    /// <summary>Whether its controls answer the pointer. Either way they keep it from what lies beneath.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When off, the pointer passes through to what lies beneath.</summary>
    public bool BlocksRaycasts { get; set; } = true;
}
