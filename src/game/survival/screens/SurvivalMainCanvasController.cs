using _game.Scripts.Fight;
using _game.Scripts.States;
using _game.Scripts.Ui;
using _game.Scripts.Ui.RewardDisplaySystem;
using _game.WyrPackages.com.zorvane.customcomponents;
using Ringside.Engine.Ui;

namespace _game.Scripts.Survival;

/// <summary>The league screen at the start of a run: its name, its wave rewards, and a way back to training.</summary>
public sealed class SurvivalMainCanvasController : UiController
{
    public List<RewardDisplay> _rewardDisplays = [];
    public required ZorvButton TrainingButton;
    public required Label m_leagueText;

    private Image? _trainingImage;

    public void Show(string leagueName, bool setCamera, Action? showCompleteAction)
    {
        if (CharacterManager.Instance.BoxerPlayer is { } player && player.Exists())
            StatBarCanvasController.Instance.DeinitializeStatBar(player);
        if (setCamera)
            CameraController.Instance.SetSurvivalIntroCam();
        m_leagueText.Text = leagueName;
        _trainingImage?.Enabled = true;
        TrainingButton.Button.Clicked -= BackToTraining;
        TrainingButton.Button.Clicked += BackToTraining;
        Show(showCompleteAction);
    }

    /// <summary>Item rewards fill no cell; a cell is ticked once its reward has been paid in this league.</summary>
    public void SetRewards(List<SurvivalReward> rewards, int state)
    {
        for (var index = 0; index < _rewardDisplays.Count; index++)
        {
            var cell = _rewardDisplays[index];
            var reward = index < rewards.Count ? rewards[index] : null;
            // A cell without a reward of its own would show whatever it showed before.
            cell.SceneObject.Active = reward is { RewardType: not PrizeType.Item };
            if (reward is null)
                continue;
            if (reward.RewardType == PrizeType.Gem)
                cell.InitGem(reward.RewardCount);
            else if (reward.RewardType == PrizeType.Bag)
                cell.InitBag(reward.RewardId, reward.RewardCount, false);
            cell.SetCollect(index < state);
        }
    }

    public void BackToTraining() => GameStateManager.Instance.SwitchState(TrainingManager.Instance);

    protected override void OnEnabled() => _trainingImage = TrainingButton.SceneObject.Get<Image>();

    protected override void OnHide()
    {
        _trainingImage?.Enabled = false;
        TrainingButton.Button.Clicked -= BackToTraining;
    }
}
