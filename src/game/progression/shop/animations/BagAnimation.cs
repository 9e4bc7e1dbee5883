using _game.Scripts.Progression;
using _game.Scripts.Ui;

namespace _game.Scripts.Shop;

/// <summary>The bag-opening screen, once however many bags a purchase brought; it ends when the player closes it.</summary>
public sealed class BagAnimation : IShopPurchaseAnimation
{
    private Action? _onAnimationComplete;

    public float Order => 1f;

    public void Play(Action onAnimationComplete)
    {
        var unlock = BoxUnlockController.Instance;
        var hasScreen = SimpleUiFactory.Get<BoxUnlockView>().Exists();
        if (!unlock.Exists() || !hasScreen || BoxOrderController.Instance.UnlockedBoxType is null)
        {
            onAnimationComplete();
            return;
        }

        // After opening: a bag scene that was open already closes first, and that close is not this one's.
        unlock.InitializeScene();
        _onAnimationComplete = onAnimationComplete;
        unlock.OnSceneDeInitialized += OnSceneClosed;
    }

    public bool Stack(IShopPurchaseAnimation purchaseAnimation) => purchaseAnimation is BagAnimation;

    private void OnSceneClosed()
    {
        BoxUnlockController.Instance.OnSceneDeInitialized -= OnSceneClosed;
        var complete = _onAnimationComplete;
        _onAnimationComplete = null;
        complete?.Invoke();
    }
}
