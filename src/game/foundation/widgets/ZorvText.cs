using System.Globalization;
using System.Text;
using Ringside.Engine.Tweens;
using Ringside.Engine.Ui;

namespace _game.WyrPackages.com.zorvane.customcomponents;

/// <summary>The label that screens hold. It can count up to a number or type out a text, and never takes the pointer.</summary>
public sealed class ZorvText : Label
{
    private const float WriteTime = 0.015f;
    private const string AlphaOpenBracket = "<alpha=#00>";

    // These set a colour of their own, which could show through the transparent rest of the text.
    private static readonly string[] ColoringTags = ["<style=\"Color", "<style=\"Bold", "<style=\"Booster"];

    private Routine? _typing;
    private string? _value;
    private Action? _finishAction;

    /// <summary>Counts from the number shown, or from 0 when the text is no whole number.</summary>
    public Tween WriteNumbers(int newNumber, float time)
    {
        var from = int.TryParse(Text, CultureInfo.CurrentCulture, out var shown) ? shown : 0;
        return Tween
            .Count(from, newNumber, time, number => Text = number.ToString(CultureInfo.CurrentCulture))
            .TiedTo(this);
    }

    /// <summary>Reveals a text letter by letter, in real time, in place of whatever was being typed.</summary>
    public void TypeText(string newText, Action? finishAction = null)
    {
        _typing?.Stop();
        (_value, _finishAction) = (newText, finishAction);
        var typing = StartRoutine(
            ColoringTags.Any(newText.Contains) ? WriteTextLetterByLetter() : WriteTextWithAlpha()
        );

        // A very short text is done by now, and its finish action may have started the next.
        if (typing.IsRunning)
            _typing = typing;
    }

    /// <summary>Shows the whole text at once, without running the finish action.</summary>
    public void FinishTypeText()
    {
        _typing?.Stop();
        Text = _value ?? Text;
    }

    protected override void OnEnabled() => RaycastTarget = false;

    /// <summary>Each tag is one element, and so is every other character.</summary>
    private static List<string> ParseElements(string? text)
    {
        List<string> elements = [];
        StringBuilder element = new();
        foreach (var character in text ?? "")
        {
            element.Append(character);
            if (element[0] == '<' && character != '>')
                continue;
            elements.Add(element.ToString());
            element.Clear();
        }
        return elements;
    }

    private static float GetWriteSeconds(string element) =>
        element switch
        {
            "," => WriteTime * 5f,
            "." or "!" or "?" => WriteTime * 10f,
            _ => WriteTime,
        };

    private IEnumerator<Wait> WriteTextWithAlpha() => Write(keepsLaterTags: true);

    private IEnumerator<Wait> WriteTextLetterByLetter() => Write(keepsLaterTags: false);

    // The rest is there but transparent, so that the lines do not shift as they fill.
    private IEnumerator<Wait> Write(bool keepsLaterTags)
    {
        var elements = ParseElements(_value);
        for (var i = 1; i < elements.Count; i++)
        {
            var rest = elements.Skip(i).Where(element => keepsLaterTags || element.Length == 1);
            Text = string.Concat(elements.Take(i).Append(AlphaOpenBracket).Concat(rest));
            yield return Wait.RealSeconds(GetWriteSeconds(elements[i - 1]));
        }
        Text = _value;
        _finishAction?.Invoke();
    }
}
