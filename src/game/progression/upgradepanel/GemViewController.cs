/*
 * Keeps a click count for one upgrade type in the preferences and draws it as a fill ratio.
 * LoadGemView supplies the target and the payout; until then the field defaults apply.
 * IncrementClickCount only stores, so a SetFill has to follow it to draw the bar and to pay when
 * the target is reached.
 */
using System.Globalization;
using _game.Scripts.Interfaces.Resource;
using _game.Scripts.Manager;
using _game.Scripts.Utility;

namespace _game.Scripts.Progression;

/// <summary>Counts the purchases on one upgrade button, and pays a few gems each time the count reaches its target.</summary>
public sealed class GemViewController : Component
{
    /// <summary>
    /// Part of the stored key: with any other spelling, the saved counts would no longer be found.
    /// </summary>
    public const string PREF_KEY_PREFIX = "upgrrade_gem_";

    public UpgradeType m_upgradeType;
    public required GemProgressView m_gemView;

    private int _targetClickCount = 10;
    private int _gemGiveAmount = 1;

    public int ReadClickCount() => ZorvPrefAdapter.Instance.GetInt(GetPrefKey(), 0);

    public void IncrementClickCount(int n) => ZorvPrefAdapter.Instance.SetInt(GetPrefKey(), ReadClickCount() + n);

    public void ResetClickCount() => ZorvPrefAdapter.Instance.SetInt(GetPrefKey(), 0);

    /// <summary>
    /// The enum member's name is part of the key, as in "upgrrade_gem_Power", so renaming a member
    /// also loses its count.
    /// </summary>
    public string GetPrefKey() => string.Format(CultureInfo.InvariantCulture, "{0}{1}", PREF_KEY_PREFIX, m_upgradeType);

    public void LoadGemView(int targetClickCount, int gemGiveAmount)
    {
        (_targetClickCount, _gemGiveAmount) = (targetClickCount, gemGiveAmount);
        SetFill();
    }

    /// <summary>Draws the count; a count that has reached the target pays once, and the surplus is dropped.</summary>
    public void SetFill()
    {
        // 4 clicks of 10 give 0.4, and 13 of 10 are clamped to 1. A target of zero or less gives
        // an empty bar and no payout, and avoids the division.
        var ratio = _targetClickCount > 0 ? Math.Clamp(ReadClickCount() / (float)_targetClickCount, 0f, 1f) : 0f;
        if (ratio.Approximately(1f))
        {
            OnTargetReached();
            // The reset has to come before the repeated call, which then reads 0, draws an empty
            // bar and ends; without it the method would pay and call itself without end.
            ResetClickCount();
            SetFill();
            return;
        }
        m_gemView.SetFill(ratio);
    }

    public void OnTargetReached()
    {
        // Copied because the completion may run after the animation, when LoadGemView could have
        // changed the field.
        var payout = _gemGiveAmount;
        m_gemView.PlayResourceAnim(
            payout,
            () => ResourceManager.Instance.AddResource((ulong)payout, ResourceType.Hard, SourceType.upgrade_button)
        );
    }

    public void OnUpgrade(UpgradeType type, int n)
    {
        IncrementClickCount(n);
        SetFill();
    }

    public void OnStateChanged(Color color) => m_gemView.UpdateFillBarColor(color);
}
