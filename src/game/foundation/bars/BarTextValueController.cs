using System.Globalization;
using Ringside.Engine.Ui;

namespace _game.Scripts.Ui.UiBarSystem;

/// <summary>Writes the number on a bar.</summary>
public sealed class BarTextValueController : Component
{
    private const float Thousand = 1000f;

    public required Label m_text;

    private float _current;
    private float _max;

    // The value of the last redraw while the label was hidden, as it is over a boxer in a match: it is written when the
    // label shows, so that a hit makes no string for nobody.
    private float? _unwritten;

    /// <summary>Makes it full, without redrawing it.</summary>
    public void Init(float maxValue) => _current = _max = maxValue;

    /// <param name="t">The share of the maximum.</param>
    public void SetCurrentValue(float t) => UpdateMaxValue(_max * t, _max);

    public void UpdateMaxValue(float current, float max)
    {
        (_current, _max) = (current, max);
        VisualUpdate();
    }

    protected override void OnEnabled()
    {
        if (_unwritten is not { } value)
            return;
        _unwritten = null;
        Write(value);
    }

    private void VisualUpdate()
    {
        if (IsActiveAndEnabled)
            Write(_current);
        else
            _unwritten = _current;
    }

    // A bar that refills is set in every frame, so a string is made only when the text differs.
    private void Write(float current)
    {
        Span<char> text = stackalloc char[48];
        int length;
        if (current >= Thousand)
            text.TryWrite(CultureInfo.CurrentCulture, $"{current / Thousand:F1}K", out length);
        else
            Math.Max((int)current, 0).TryFormat(text, out length, provider: CultureInfo.InvariantCulture);

        if (!text[..length].SequenceEqual(m_text.Text))
            m_text.Text = new(text[..length]);
    }
}
