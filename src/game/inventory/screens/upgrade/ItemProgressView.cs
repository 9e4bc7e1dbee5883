/*
 * Fills in an item's level text and two fill images: one for the experience it has now, one for
 * what an upgrade would add. Initialize sets the current state and then clears the preview through
 * SetUpgrade with zeros. SetUpgrade can be called again as the selection changes, since it sets
 * each preview part's visibility anew. Both fills get their width from SetProgression.
 */
using System.Globalization;
using _game.WyrPackages.com.zorvane.customcomponents;
using Ringside.Engine.Ui;

namespace _game.InventoryView;

/// <summary>An item's level and experience bar, with the levels and the profit that an upgrade would add.</summary>
public sealed class ItemProgressView : UiComponent
{
    public required ZorvText m_levelText;
    public required ZorvText m_levelJumpText;
    public required SceneObject m_upgradeAttributeHolder;
    public required ZorvText m_upgradeAttributePercentage;
    public required RectTransform m_baseProgressionImage;
    public required RectTransform m_upgradeProgressionImage;

    /// <summary>The width of the fill when empty, and when full.</summary>
    public Vector2 m_progressBarMinMax;

    public void Initialize(int level, float progression)
    {
        m_levelText.Text = "Level " + level.ToString(CultureInfo.InvariantCulture);
        SetProgression(m_baseProgressionImage, progression);
        SetUpgrade(0, 0f, 0f);
    }

    public void SetUpgrade(int jumpLevel, float normalizedValue, float attributeIncrease)
    {
        m_levelJumpText.SceneObject.Active = jumpLevel != 0;
        // The present fill gives way once a level is gained, leaving only the upgrade fill in
        // view.
        m_baseProgressionImage.SceneObject.Active = jumpLevel == 0;
        if (jumpLevel != 0)
            m_levelJumpText.Text = "+" + jumpLevel.ToString(CultureInfo.InvariantCulture);

        m_upgradeProgressionImage.SceneObject.Active = normalizedValue != 0f;
        if (normalizedValue != 0f)
            SetProgression(m_upgradeProgressionImage, normalizedValue);

        // The cast below drops the fraction, so 12.7 shows as "+12%".
        m_upgradeAttributeHolder.Active = attributeIncrease != 0f;
        if (attributeIncrease != 0f)
            m_upgradeAttributePercentage.Text = string.Format(
                CultureInfo.InvariantCulture,
                "+{0}%",
                (int)attributeIncrease
            );
    }

    public void SetProgression(RectTransform rect, float value)
    {
        // Linear between the two widths: with 20 and 220, a value of 0.25 gives 70, and 1.3 is
        // clamped to 220.
        var width = m_progressBarMinMax.X + Math.Clamp(value, 0f, 1f) * (m_progressBarMinMax.Y - m_progressBarMinMax.X);
        rect.SizeDelta = new(width, rect.SizeDelta.Y);
    }
}
