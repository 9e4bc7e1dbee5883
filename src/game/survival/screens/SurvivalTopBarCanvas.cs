using System.Globalization;
using _game.Scripts.Ui;
using Ringside.Engine.Ui;

namespace _game.Scripts.Survival;

/// <summary>The run's top bar: the league, the wave out of 50, and the icons of the perks chosen.</summary>
public sealed class SurvivalTopBarCanvas : UiController
{
    public TopBarMiniPerk?[] TopBarMiniPerks = [];
    public required Label ProgressText;
    public required Label ModeText;
    public required RectTransform ProgressBar;

    /// <summary>The bar's width when empty and when full.</summary>
    public Vector2 IntervalWidth = new(0f, 600f);
    public required SceneObject m_perkHolder;

    public void Show(string mode, Action? onComplete)
    {
        foreach (var slot in TopBarMiniPerks)
            slot?.Hide();
        ModeText.Text = mode;
        Show(onComplete);
    }

    /// <summary>A wave of 0 shows as 1, since the first wave is under way as soon as the run is.</summary>
    public void SetProgress(int currentValue, int targetValue)
    {
        var shown = currentValue == 0 ? 1 : currentValue;
        var ratio = Math.Clamp(shown / (float)targetValue, 0f, 1f);
        ProgressBar.SetSize(Axis.Horizontal, IntervalWidth.X + ratio * (IntervalWidth.Y - IntervalWidth.X));
        ProgressText.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", shown, targetValue);
    }

    public void SetPerkActivity(bool isActive) => m_perkHolder.Active = isActive;

    public void SetMiniPerksImage(IReadOnlyList<SelectedPerkData> perkData)
    {
        for (var i = 0; i < perkData.Count; i++)
        {
            if (i >= TopBarMiniPerks.Length || TopBarMiniPerks[i] is not { } slot)
            {
                Log.Error(
                    string.Format(
                        CultureInfo.InvariantCulture,
                        "Perk data count is more than mini perk count !! TopBarMiniPerkCount: {0} Perk count : {1}",
                        TopBarMiniPerks.Length,
                        perkData.Count
                    )
                );
                continue;
            }
            slot.Show(perkData[i].perk.image);
        }
    }
}
