using System.Globalization;
using Ringside.Engine.Tweens;
using Ringside.Engine.Ui;

namespace _game.Scripts.Extensions;

/// <summary>Shorthands for the screens.</summary>
public static class Extensions
{
    /// <summary>Counts from one number to another between two fixed texts. Null when the label is gone.</summary>
    public static Tween? SetTextWithTween(
        this Label? label,
        int startValue,
        int endValue,
        float duration,
        string textStartW = "",
        string textEndW = ""
    )
    {
        return label.Exists()
            ? Tween.Count(startValue, endValue, duration, Show).WithEase(Ease.OutSine).TiedTo(label)
            : null;

        void Show(int value) => label.Text = textStartW + value.ToString(CultureInfo.InvariantCulture) + textEndW;
    }

    public static void SetInteractable(this Button button, bool enable) => button.Interactable = enable;

    public static void SetAlpha(this Image image, float value) => image.Alpha = value;

    /// <summary>Any element of a list that is not empty.</summary>
    public static T GetRandom<T>(this IReadOnlyList<T> list) => Rng.Rules.Pick(list);
}
