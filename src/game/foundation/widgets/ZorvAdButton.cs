using WyrPackages;

namespace _game.WyrPackages.com.zorvane.customcomponents;

/// <summary>A button for a rewarded ad, with a step of its own before every click action.</summary>
public sealed class ZorvAdButton : ZorvButton
{
    public RewardType m_rewardType;
    public Action? _onClick;

    /// <summary>No kind of reward takes a parameter, so it is ignored.</summary>
    public void SetParam(string param) { }

    protected override void ButtonListenerAction(Action? clickAction, bool deactivateAfterClick)
    {
        _onClick?.Invoke();
        base.ButtonListenerAction(clickAction, deactivateAfterClick);
    }
}
