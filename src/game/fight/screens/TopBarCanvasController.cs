using System.Globalization;
using _game.Scripts.Interfaces.Resource;
using _game.Scripts.Manager;
using _game.Scripts.Utility;
using _game.WyrPackages.com.zorvane.customcomponents;
using Ringside.Engine.Tweens;
using Ringside.Engine.Ui;

namespace _game.Scripts.Ui;

/// <summary>
/// The strip along the top of the training screens: both currencies, whose icons jump at every change, and the
/// settings. A won match freezes the counters until a result screen goes back to training.
/// </summary>
public sealed class TopBarCanvasController : UiController
{
    public required ZorvButton m_settingsButton;
    public required ZorvText m_softCurrencyText;
    public required ZorvText m_hardCurrencyText;
    public required Transform m_currencyIcon;
    public required Transform m_hardCurrencyIcon;
    public required SceneObject m_softCurrenctHolder;
    public required SceneObject m_hardCurrenctHolder;

    /// <summary>Set as the height of a jump above the icon; from start-up on, the local y of its top.</summary>
    public float m_iconJumpPosition = 24f;

    /// <summary>Seconds of one jump, up and down.</summary>
    public float m_iconJumpDuration = 0.3f;

    public required SceneObject m_levelHolder;
    public required ZorvText m_levelText;
    public required Image m_levelFillImage;
    public required SceneObject m_settingsGroup;

    private float _defaultPosition;
    private Sequence? _iconJumpSequence;
    private Sequence? _iconHardJumpSequence;
    private bool _isSubscribed;

    /// <summary>Where the flying gems land.</summary>
    public Transform HardCurrencyIcon => m_hardCurrencyIcon;

    public void ContinueCurrencyUpdate()
    {
        if (!_isSubscribed)
        {
            ResourceManager.Instance.OnResourceChanged += UpdateCurrencyText;
            _isSubscribed = true;
        }
        UpdateCurrencyText(ResourceType.Soft, ResourceManager.Instance.GetAmount(ResourceType.Soft));
        UpdateCurrencyText(ResourceType.Hard, ResourceManager.Instance.GetAmount(ResourceType.Hard));
    }

    /// <summary>The counters keep what they show until <see cref="ContinueCurrencyUpdate"/>.</summary>
    public void FreezeCurrencyUpdate()
    {
        if (_isSubscribed && ResourceManager.Instance.Exists())
            ResourceManager.Instance.OnResourceChanged -= UpdateCurrencyText;
        _isSubscribed = false;
    }

    public void UpdateCurrencyText(ResourceData resourceData) =>
        UpdateCurrencyText(resourceData.ResourceType, resourceData.CurrentAmount);

    public void UpdateCurrencyText(string resourceDataType, ulong amount)
    {
        if (resourceDataType == ResourceType.Soft)
        {
            m_softCurrencyText.Text = NumberConverter.ConvertToKMB_Format(amount);
            _iconJumpSequence = Jump(m_currencyIcon, _iconJumpSequence);
        }
        else if (resourceDataType == ResourceType.Hard)
        {
            m_hardCurrencyText.Text = NumberConverter.ConvertToKMB_Format(amount);
            _iconHardJumpSequence = Jump(m_hardCurrencyIcon, _iconHardJumpSequence);
        }
    }

    public void ShowTrainingButtons() => m_settingsButton.SceneObject.Active = true;

    public void HideTrainingButtons()
    {
        m_settingsButton.SceneObject.Active = false;
        m_levelHolder.Active = false;
    }

    public void SetSoftCurrencyActivity(bool state) => m_softCurrenctHolder.Active = state;

    public void SetHardCurrencyActivity(bool state) => m_hardCurrenctHolder.Active = state;

    public void SetSettingsGroup(bool state) => m_settingsGroup.Active = state;

    public bool IsSettingsGroupShown => m_settingsGroup.Active;

    public void ShowLevelHolder(int levelText, float fill)
    {
        m_levelHolder.Active = true;
        m_levelText.Text = levelText.ToString(CultureInfo.CurrentCulture);
        m_levelFillImage.FillAmount = fill;
    }

    public void HideLevelHolder() => m_levelHolder.Active = false;

    protected override void OnInitialize()
    {
        _defaultPosition = m_currencyIcon.LocalPosition.Y;
        m_iconJumpPosition = _defaultPosition + m_iconJumpPosition;
    }

    protected override void OnEnabled() => ContinueCurrencyUpdate();

    protected override void OnDisabled() => FreezeCurrencyUpdate();

    protected override void OnShow() =>
        m_settingsButton.AddListener(() => SimpleUiFactory.Get<SettingsUIController>().Show());

    // Both icons jump between the soft icon's rest and top, whatever their own heights.
    private Sequence Jump(Transform icon, Sequence? running)
    {
        running?.Complete();
        var half = m_iconJumpDuration * 0.5f;
        return new Sequence()
            .Append(icon.MoveLocalYTo(m_iconJumpPosition, half).WithEase(Ease.OutSine))
            .Append(icon.MoveLocalYTo(_defaultPosition, half).WithEase(Ease.InSine))
            .TiedTo(this);
    }
}
