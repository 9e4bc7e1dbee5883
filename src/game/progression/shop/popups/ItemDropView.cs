/*
 * Shows one line of a bag's drop list: a rarity's name, a frame in its colour and its chance. The
 * chance comes in as a fraction, 0 to 1 for a weight's share of its pool, and becomes a percentage
 * only when written.
 */
using System.Globalization;
using _game.WyrPackages.com.zorvane.customcomponents;

namespace _game.Scripts.Shop;

/// <summary>One rarity that a bag can drop, and its chance.</summary>
public sealed class ItemDropView : Component
{
    public required FrameView m_frameView;
    public required ZorvText m_rarityText;
    public required ZorvText m_dropChanceText;

    /// <summary>A whole percentage: 0.6667 reads 67%.</summary>
    public static string FormatDropChance(float normalizedDropChance) =>
        string.Format(CultureInfo.InvariantCulture, "{0:0%}", normalizedDropChance);

    public void SetRarity(string rarityText, Color frameColor)
    {
        m_rarityText.Text = rarityText;
        m_frameView.SetFrameColor(frameColor);
    }

    public void SetDropChance(float normalizedDropChance) =>
        m_dropChanceText.Text = FormatDropChance(normalizedDropChance);
}
