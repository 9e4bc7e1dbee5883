using _game.WyrPackages.com.zorvane.customcomponents;
using CommonPackageFiles.Scripts.Utility;

namespace _game.Scripts.Progression;

/// <summary>One booster button: what a watch adds, and the time that is left.</summary>
public sealed class BoostView : Component
{
    public required ZorvText m_extensionDurationText;
    public required ZorvText m_remainingTimeText;
    public required ZorvButton m_button;

    public void Initialize(TimeSpan extensionDuration)
    {
        SetExtensionDurationText(extensionDuration);
        m_remainingTimeText.SceneObject.Active = false;
    }

    public void SetExtensionDurationText(TimeSpan extensionDuration) =>
        m_extensionDurationText.Text = "+" + GameUtility.GetTimeTextExtension(extensionDuration);

    /// <summary>The button stays usable after a click, so that a running booster can be extended.</summary>
    public void AddListener(Action<ZorvButton> listener) => m_button.AddListener(() => listener(m_button));

    /// <summary>Hidden when nothing is left.</summary>
    public void SetRemainingTime(TimeSpan timeSpan)
    {
        m_remainingTimeText.Text = GameUtility.GetTimeText(timeSpan);
        m_remainingTimeText.SceneObject.Active = (int)timeSpan.TotalSeconds != 0;
    }
}
