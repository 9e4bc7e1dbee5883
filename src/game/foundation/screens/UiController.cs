using Ringside.Engine.Ui;

namespace _game.Scripts.Ui;

/// <summary>
/// The base of every screen. It sits on an object with a canvas and a canvas group, and is reached through
/// <see cref="SimpleUiFactory"/>. Showing and hiding are counted: a screen shown twice needs two hides.
/// </summary>
public abstract class UiController : UiComponent
{
    /// <summary>A <see cref="FadeUiAnimator"/>, unless another is set.</summary>
    public UiAnimator? m_uiAnimator;

    /// <summary>Raised when it has finished appearing.</summary>
    public event Action? OnShown;

    /// <summary>Raised when it has finished disappearing.</summary>
    public event Action? OnHidden;

    /// <summary>Changes when an animation starts, not when it ends.</summary>
    public bool IsShown { get; private set; }

    // Both are found on first use, since start-up may show a screen before its own creation hook has run.
    public Canvas Canvas => field ??= SceneObject.Require<Canvas>();

    private UiAnimator Animator => m_uiAnimator ??= SceneObject.Add(new FadeUiAnimator());

    public void Show() => Show(null);

    /// <param name="showCompleteAction">Runs once it has appeared, unless it is shown again or hidden before.</param>
    public void Show(Action? showCompleteAction)
    {
        if (!CanShow())
            return;
        OnShow();
        SimpleUiFactory.Show(GetType(), showCompleteAction);
    }

    public void Hide() => Hide(null);

    /// <param name="hideCompleteAction">Runs once it has disappeared, and only if this call made it disappear.</param>
    public void Hide(Action? hideCompleteAction)
    {
        OnHide();
        SimpleUiFactory.Hide(GetType(), hideCompleteAction);
    }

    /// <summary>Once at start-up, which may come before <see cref="Component.OnCreated"/>.</summary>
    protected virtual void OnInitialize() { }

    /// <summary>Asked before every show; a screen that answers no stays as it is, and its show hook does not run.</summary>
    protected virtual bool CanShow() => true;

    /// <summary>At the start of every show, while <see cref="IsShown"/> still tells the state before it.</summary>
    protected virtual void OnShow() { }

    /// <summary>At the start of every hide, also of a screen that is hidden already.</summary>
    protected virtual void OnHide() { }

    internal void Initialize()
    {
        SimpleUiFactory.Hide(GetType(), null);
        OnInitialize();
    }

    internal void Appear(Action? onComplete)
    {
        IsShown = true;
        Canvas.Enabled = true;
        Animator.Appear(() =>
        {
            onComplete?.Invoke();
            OnShown?.Invoke();
        });
    }

    internal void Disappear(Action? onComplete)
    {
        IsShown = false;
        Animator.Disappear(() =>
        {
            Canvas.Enabled = false;
            onComplete?.Invoke();
            OnHidden?.Invoke();
        });
    }
}
