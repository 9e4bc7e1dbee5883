using Ringside.Engine.Ui;

namespace _game.Scripts.Survival;

/// <summary>A small view of one reward: its picture, and its text under the coin or the name label.</summary>
public sealed class SurvivalRewardViewController : Component
{
    public required Image m_rewardImage;
    public required RectTransform m_rewardTransform;
    public required Label m_rewardText;
    public required Label m_coinText;

    public void Init(UiReward reward)
    {
        m_rewardImage.Sprite = reward.RewardSprite;
        var scale = reward.TransformSerializable.LocalScale;
        m_rewardTransform.SizeDelta = new(scale.X, scale.Y);
        m_rewardText.SceneObject.Active = false;
        m_coinText.SceneObject.Active = false;
        var text = reward.IsCoin ? m_coinText : m_rewardText;
        text.Text = reward.RewardText;
        text.SceneObject.Active = true;
    }
}
