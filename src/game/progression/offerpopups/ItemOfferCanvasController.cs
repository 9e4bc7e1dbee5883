/*
 * Runs a popup with a rewarded button and a skip button. Show stores the caller's callbacks, wires
 * both buttons anew and fills in the picture and labels before the popup appears. A claim goes
 * through RewardedButtonClick to an ad, whose success callback leads to OnClaimClicked, which
 * hides the popup and hands over the item id. A skip needs no ad: it hides the popup and calls the
 * skip callback at once.
 */
using _game.Scripts.Fight;
using _game.Scripts.Ui;
using CommonPackageFiles;
using Ringside.Engine.Ui;

namespace _game.Scripts.Progression;

/// <summary>A popup that offers a cosmetic item for a rewarded ad. The game does not show it yet.</summary>
public sealed class ItemOfferCanvasController : UiController
{
    public const string SelectedHelmetPrefKey = "selected_helmet";
    public const string SelectedGlovePrefKey = "selected_glove";
    public const string SelectedShortPrefKey = "selected_short";
    public const string SelectedShoePrefKey = "selected_shoe";
    public const string SelectedTattooPrefKey = "selected_tattoo";

    public required Button m_rewardedButton;
    public required Button m_skipButton;
    public required Label m_topBoosterText;
    public required Label m_botBoosterText;
    public required Image m_item;
    public required ItemSprites m_itemSprites;

    private Action<ItemId>? _claimCallback;
    private Action? _skipCallback;
    private ItemId _itemId = ItemId.Empty;

    public void Show(Action<ItemId>? claimAction, Action? skipAction, Action? showCompleteAction)
    {
        (_claimCallback, _skipCallback) = (claimAction, skipAction);
        EnableButtons();
        // Handlers from an earlier Show would otherwise stay on the buttons, and one click would
        // run them all.
        m_rewardedButton.RemoveAllListeners();
        m_skipButton.RemoveAllListeners();
        m_skipButton.Clicked += () =>
        {
            DisableButtons();
            m_skipButton.RemoveAllListeners();
            Hide();
            _skipCallback?.Invoke();
        };
        m_rewardedButton.Clicked += () => RewardedButtonClick(OnClaimClicked);
        SetItemImage();
        SetText();
        Show(showCompleteAction);
    }

    /// <summary>Each label by a fair coin of its own.</summary>
    public void SetText()
    {
        // The upper bound is excluded, so the draw is 0 or 1: here 1 gives Health and 0 gives
        // Damage.
        m_topBoosterText.Text = Rng.Rules.Range(0, 2) == 1 ? "Health" : "Damage";
        m_botBoosterText.Text = Rng.Rules.Range(0, 2) == 1 ? "Stamina" : "Income";
    }

    public void RewardedButtonClick(Action onSuccess)
    {
        // Both buttons go off before the ad is requested, so it can't be requested twice or
        // skipped meanwhile. RewardedFailAction turns them on again; a success leaves them off
        // until the next Show.
        DisableButtons();
        AdUtility.Instance.DisplayRewarded(
            RewardType.ItemOffer,
            DisableButtons,
            RewardedFailAction,
            RewardedFailAction,
            RewardedFailAction,
            () =>
            {
                m_rewardedButton.RemoveAllListeners();
                onSuccess();
            }
        );
    }

    public void RewardedFailAction() => EnableButtons();

    public void OnClaimClicked()
    {
        // Hides first, so that a callback which shows the popup again is not undone by this Hide.
        Hide();
        _claimCallback?.Invoke(_itemId);
    }

    public void OnSkipClicked()
    {
        Hide();
        _skipCallback?.Invoke();
    }

    public void GiveReward(Action reward)
    {
        m_rewardedButton.RemoveAllListeners();
        reward();
    }

    public void EnableButtons() => m_rewardedButton.Interactable = m_skipButton.Interactable = true;

    public void DisableButtons() => m_rewardedButton.Interactable = m_skipButton.Interactable = false;

    /// <summary>An item without a picture of its own keeps the one that the popup shows.</summary>
    public void SetItemImage()
    {
        if (m_itemSprites.GetItemData(_itemId) is { Sprite: { } sprite })
            m_item.Sprite = sprite;
    }
}
