using System.Globalization;
using _game.Scripts.Fight;
using _game.Scripts.Interfaces.Resource;
using _game.Scripts.Manager;
using _game.Scripts.Ui;
using _game.WyrPackages.EventSystem;
using CommonPackageFiles;
using CommonPackageFiles.Scripts.Utility;
using Ringside.Engine.Ui;

namespace _game.Scripts.Progression;

/// <summary>
/// The training screen's upgrades, paid with cash: one button each for Power, Stamina and Income, with the booster
/// area above them and the inventory and shop buttons, each shown once the player has come that far.
/// </summary>
public sealed class UpgradeCanvasController : UiController
{
    public required UpgradeButton[] m_buttons;
    public required Image m_autoPunchImage;
    public required BoosterAreaController m_boosterAreaController;
    public required SceneObject m_inventoryButton;
    public required SceneObject m_shopButton;

    private float _levelCapLimit = 5f;
    private bool _isListeningForAds;

    public UpgradeButton GetButton(UpgradeType type) => m_buttons.First(button => button.Type == type);

    public void InitButtons()
    {
        var target = (int)Remote(RemoteKey.UPGRADE_GEM_CLICK_COUNT, 10f);
        var payout = (int)Remote(RemoteKey.UPGRADE_GEM_TARGET_GIVE_AMOUNT, 1f);
        foreach (var button in m_buttons)
        {
            var upgrade = UpgradeManager.Instance.GetUpgradeByType(button.Type)!;
            button.AddListener(() => TryUpgrade(upgrade));
            UpdateButton(button, upgrade);
            button.LoadGemView(target, payout);
        }
    }

    public void OnRewardedReady()
    {
        UpgradeButtonModeManager.SetBannerState();
        try
        {
            SimpleUiFactory.Get<UpgradeCanvasController>().InitButtons();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
        Log.Info("Rewarded Ready Upgrade Button Logic Activated");
    }

    /// <summary>Only while the panel shows: every show draws all buttons anew, and pricing has effects of its own.</summary>
    public void UpdateButtonStates(ResourceData data)
    {
        if (data.ResourceType != ResourceType.Soft || !IsShown)
            return;
        foreach (var button in m_buttons)
            UpdateButton(button, UpgradeManager.Instance.GetUpgradeByType(button.Type)!);
    }

    public void UpdateButtonData(Upgrade upgrade)
    {
        if (IsShown)
            UpdateButton(GetButton(upgrade.Type), upgrade);
    }

    /// <summary>Chooses the button's look from the balance, the price, the rewarded mode and the level cap.</summary>
    public void UpdateButton(UpgradeButton button, Upgrade upgrade)
    {
        var soft = ResourceManager.Instance.GetAmount(ResourceType.Soft);
        var cost = upgrade.GetCost();
        var affordable = soft >= (ulong)Math.Max(cost, 0);
        button.UpdateText(GetValueByUpgrade(CharacterManager.Instance.PlayerConfig, button.Type), cost);
        if (affordable && !UpgradeButtonModeManager.IsUpgradeRewarded(button.Type))
            UpgradeButtonModeManager.UpdateRewardedMode(1, button.Type);

        // The boss level that closes the current block of levels, plus the allowance.
        float level = MatchManager.Instance.GetLevel();
        float range = MatchManager.Instance.BossRange;
        var cap = _levelCapLimit + level + range - level % range;

        var view =
            upgrade.Level >= cap ? UpgradeButton.View.Capped
            : affordable ? UpgradeButton.View.Enough
            : UpgradeButtonModeManager.IsUpgradeRewarded(button.Type) ? UpgradeButton.View.Rewarded
            : UpgradeButton.View.NotEnough;
        button.UpdateButtonState(view);
    }

    /// <summary>Buys one level, when the balance covers it.</summary>
    public void TryUpgrade(Upgrade upgrade)
    {
        var cost = upgrade.GetCost();
        if (ResourceManager.Instance.GetAmount(ResourceType.Soft) < (ulong)Math.Max(cost, 0))
            return;
        upgrade.SetLevel(upgrade.Level + 1);
        var source = string.Format(CultureInfo.InvariantCulture, "{0}_{1}", SourceType.upgrade_button, upgrade.Type);
        ResourceManager.Instance.ConsumeResource((ulong)cost, ResourceType.Soft, source);
    }

    /// <summary>The stat without buffs at the current level.</summary>
    public static float GetValueByUpgrade(PlayerSerializable config, UpgradeType type) =>
        type switch
        {
            UpgradeType.Power => config.GetPunchDamage(),
            UpgradeType.Stamina => config.GetMaxStamina(),
            UpgradeType.Income => config.GetIncome(),
            _ => 0f,
        };

    public void SetAutoPunchProgress(float normalizedProgression)
    {
        m_autoPunchImage.SceneObject.Active = normalizedProgression > 0f;
        m_autoPunchImage.FillAmount = normalizedProgression;
    }

    public void SetBoostActivity(bool state) => m_boosterAreaController.SceneObject.Active = state;

    public void SetShopActivity(bool state) => m_shopButton.Active = state;

    public void SetInventoryActivity(bool state) => m_inventoryButton.Active = state;

    protected override void OnShow()
    {
        _levelCapLimit = Remote(RemoteKey.LEVEL_CAP_LIMIT, 5f);
        var flows = FlowManager.Instance;
        SetBoostActivity(flows.IsFlowCompleted(FlowId.FirstFightEnd));
        SetInventoryActivity(flows.IsFlowCompleted(FlowId.BagOpen));
        SetShopActivity(flows.IsFlowCompleted(FlowId.Shop));
        // The news of a ready ad comes once a run, and may have come before the panel first showed.
        if (AdManager.IsRewardedReady())
            UpgradeButtonModeManager.SetBannerState();
        InitButtons();
        if (_isListeningForAds)
            return;
        _isListeningForAds = true;
        EventSystemManager.ListenEvent(EventId.on_rewarded_ready, _ => OnRewardedReady());
    }

    protected override void OnEnabled()
    {
        ResourceManager.Instance.OnResourceChanged += UpdateButtonStates;
        UpgradeManager.Instance.OnUpgradeChanged += UpdateButtonData;
    }

    protected override void OnDisabled()
    {
        if (ResourceManager.Instance.Exists())
            ResourceManager.Instance.OnResourceChanged -= UpdateButtonStates;
        if (UpgradeManager.Instance.Exists())
            UpgradeManager.Instance.OnUpgradeChanged -= UpdateButtonData;
    }

    private static float Remote(RemoteKey key, float defaultValue) =>
        RemoteConfigUtility.GetInstance().GetRemoteWithKey(key, defaultValue);
}
