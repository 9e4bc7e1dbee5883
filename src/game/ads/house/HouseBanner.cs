using _game.WyrPackages.com.zorvane.customcomponents;
using Ringside.Engine.Ui;

namespace _game.Scripts.Ads;

/// <summary>The house banner that the local mediation lays on the banner strip. Pressing it counts as a click.</summary>
public sealed class HouseBanner : Component
{
    public required CanvasGroup m_group;
    public required ZorvButton m_button;

    static HouseBanner() => StaticState.OnEnd(Lifetime.Scene, () => Current = null);

    /// <summary>The scene's banner, if it has one.</summary>
    public static HouseBanner? Current { get; private set; }

    /// <summary>Raised when the player presses the banner.</summary>
    public event Action? Clicked;

    public bool IsShown { get; private set; }

    public void Show() => SetShown(true);

    public void Hide() => SetShown(false);

    protected override void OnCreated()
    {
        Current = this;
        m_button.AddListener(() => Clicked?.Invoke(), removeAllListener: false);
        SetShown(false);
    }

    protected override void OnDestroyed()
    {
        if (Current == this)
            Current = null;
    }

    private void SetShown(bool isShown)
    {
        IsShown = isShown;
        (m_group.Alpha, m_group.BlocksRaycasts, m_group.Interactable) = (isShown ? 1f : 0f, isShown, isShown);
    }
}
