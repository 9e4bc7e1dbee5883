/*
 * Adds up the reward lines by type and shows one total for each type in its own display.
 * DauUpdateHandler has already paid the rewards when it calls Show, so both buttons only hide the
 * popup.
 */
using _game.Scripts.Interfaces.Resource;
using _game.Scripts.Ui;
using _game.Scripts.Ui.RewardDisplaySystem;
using _game.WyrPackages.com.zorvane.customcomponents;

namespace _game.Scripts.Progression;

/// <summary>The popup that sums up the update compensation: gems, small bags and survival bags.</summary>
public sealed class MegaUpdateUiController : UiController
{
    /// <summary>Gems, small bags and survival bags, in that order.</summary>
    public required IReadOnlyList<RewardDisplay> _rewardDisplays;

    public required ZorvButton _collectButton;
    public required ZorvButton _closeButton;

    /// <summary>A display whose sum is nothing is left as it is.</summary>
    public void Show(IReadOnlyList<RewardData> rewardData)
    {
        _collectButton.AddListener(Hide, deactivateAfterClick: true);
        _closeButton.AddListener(Hide, deactivateAfterClick: true);
        ulong gems = 0,
            smallBags = 0,
            survivalBags = 0;
        // Several lines can share a type: gem lines of 300, 90 and 5 appear as one total of 395. A
        // type without a case here is left out of the popup.
        foreach (var reward in rewardData)
        {
            switch (reward.RewardType)
            {
                case ResourceType.Hard:
                    gems += reward.Amount;
                    break;
                case BoxType.SmallBag:
                    smallBags += reward.Amount;
                    break;
                case BoxType.SurvivalBag:
                    survivalBags += reward.Amount;
                    break;
            }
        }
        // The cast to int fits the handler's packages, whose gems reach at most 900 + 900 + 150 =
        // 1950.
        if (gems != 0)
            Display(0).InitGem((int)gems);
        if (smallBags != 0)
            Display(1).InitBag(BoxType.SmallBag, (int)smallBags, true);
        if (survivalBags != 0)
            Display(2).InitBag(BoxType.SurvivalBag, (int)survivalBags, true);
        Show();
    }

    /// <summary>
    /// Switches the display on before it is filled; the index follows the order of _rewardDisplays.
    /// </summary>
    private RewardDisplay Display(int index)
    {
        var display = _rewardDisplays[index];
        display.SceneObject.Active = true;
        return display;
    }
}
