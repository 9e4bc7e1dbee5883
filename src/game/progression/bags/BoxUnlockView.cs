using _game.Scripts.Ui;
using Ringside.Engine.Rendering;

namespace _game.Scripts.Progression;

/// <summary>The bag-opening screen: a bag is shown, opened with a tap, and its drops are revealed one at a time.</summary>
public sealed class BoxUnlockView : UiController
{
    /// <summary>The bag scene's camera, on while the bag scene is open.</summary>
    public Camera? m_unlockSceneCamera;

    private IBoxProvider? _boxProvider;
    private Func<IReadOnlyList<LootDrop>>? _unlock;
    private Action? _keepUnlockingAction;
    private Action? _exitAction;

    /// <summary>Each time the bag scene opens, before its first bag is shown.</summary>
    public void Initialize(
        IBoxProvider boxProvider,
        Func<IReadOnlyList<LootDrop>> unlock,
        Action keepUnlocking,
        Action exit
    )
    {
        (_boxProvider, _unlock, _keepUnlockingAction, _exitAction) = (boxProvider, unlock, keepUnlocking, exit);
        if (m_unlockSceneCamera is not null)
            m_unlockSceneCamera.Enabled = true;
    }

    public void Show(string? boxType, Action? completeAction) => Show(completeAction);

    public void DeInitialize()
    {
        if (m_unlockSceneCamera is not null)
            m_unlockSceneCamera.Enabled = false;
    }
}
