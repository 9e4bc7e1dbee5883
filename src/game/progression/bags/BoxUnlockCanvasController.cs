using System.Globalization;
using _game.Scripts.Fight;
using _game.Scripts.States;
using _game.Scripts.Ui;
using _game.WyrPackages.com.zorvane.customcomponents;
using Ringside.Engine.Rendering;

namespace _game.Scripts.Progression;

/// <summary>The training screen's bag button: the picture of the bag to open next, how many wait, and a tap opens it.</summary>
public sealed class BoxUnlockCanvasController : UiController
{
    public required ZorvButton m_boxUnlockButton;
    public required ZorvImage m_boxUnlockImage;
    public required ZorvText m_notificationText;
    public required IReadOnlyList<BoxSpritePair> m_boxSpritePairList;

    /// <summary>Raised by a tap, before the bag scene opens.</summary>
    public event Action? BoxButtonPressed;

    /// <summary>Hidden when no bag waits; the inventory screen calls it when it closes.</summary>
    public void TryEnableButton()
    {
        var order = BoxOrderController.Instance;
        var boxType = order.UnlockedBoxType;
        if (string.IsNullOrWhiteSpace(boxType))
        {
            DisableButton();
            return;
        }
        m_boxUnlockButton.SceneObject.Active = true;
        UpdateButton(boxType, order.BoxCount);
    }

    /// <summary>The inventory screen calls it when it opens.</summary>
    public void DisableButton() => m_boxUnlockButton.SceneObject.Active = false;

    public void UpdateButton(string boxType, int boxCount)
    {
        m_boxUnlockImage.SetSprite(m_boxSpritePairList.FirstOrDefault(pair => pair.BoxType == boxType)?.Sprite);
        m_notificationText.Text = boxCount.ToString(CultureInfo.InvariantCulture);
    }

    public void SetButtonByGameState()
    {
        if (GameStateManager.Instance.StateIs(TrainingManager.Instance))
            TryEnableButton();
        else
            DisableButton();
    }

    public void InitBoxUnlockScene()
    {
        BoxButtonPressed?.Invoke();
        BoxUnlockController.Instance.InitializeScene();
    }

    // The first look at the stack is what loads it.
    protected override void OnInitialize()
    {
        m_boxUnlockButton.AddListener(InitBoxUnlockScene);
        BoxOrderController.Instance.OrderChanged += TryEnableButton;
        GameStateManager.StateChanged += SetButtonByGameState;
        TryEnableButton();
    }

    protected override void OnDestroyed()
    {
        if (BoxOrderController.Instance is { } order && order.Exists())
            order.OrderChanged -= TryEnableButton;
        GameStateManager.StateChanged -= SetButtonByGameState;
    }

    /// <summary>A type of bag and the picture its button shows.</summary>
    public sealed record BoxSpritePair(string m_boxType, Sprite m_sprite)
    {
        public string BoxType => m_boxType;

        public Sprite Sprite => m_sprite;
    }
}
