/*
 * Reveals a sentence letter by letter in a routine that SetText starts. SetText also stores the
 * label, sentence and callbacks, so that OnStop can halt the routine and write the whole text
 * without waiting. Both paths report a line break just before they append it, and call the end
 * callback last.
 */
using System.Text;
using Ringside.Engine.Ui;

namespace CommonPackageFiles.Scripts.Utility;

/// <summary>Types a sentence into any label, in game time. A word in tags appears whole and is given a pause.</summary>
public sealed class TypeText : Component
{
    /// <summary>
    /// The pause after each plain letter, in seconds: at 0.025, forty letters take at least one
    /// second.
    /// </summary>
    public float _duration = 0.025f;
    /// <summary>
    /// Applies only when a line break callback was given; otherwise a break waits no longer than a
    /// letter.
    /// </summary>
    public float _lineBreakDuration = 0.6f;
    public float _hashtagDuration = 0.4f;

    private Routine? _typing;
    private Label? _label;
    private string _description = "";
    private Action<int>? _onLineBreak;
    private Action? _onEnd;

    static TypeText() => StaticState.OnEnd(Lifetime.Scene, () => Instance = null!);

    /// <summary>The scene's first; a later one removes itself.</summary>
    public static TypeText Instance { get; private set; } = null!;

    public static void AppendFormattedText(Label label, char letter) => label.Text += letter;

    public static void AppendFormattedText(Label label, string word) => label.Text += word;

    /// <param name="onLineBreak">Told of each line break, counted from 0, after a pause and before it is typed.</param>
    public void SetText(
        Label label,
        string sentence,
        float delay = 0f,
        Action<int>? onLineBreak = null,
        Action? onEnd = null
    )
    {
        (_label, _description, _onLineBreak, _onEnd) = (label, sentence, onLineBreak, onEnd);
        _typing = StartRoutine(TypeSentence(label, sentence, delay, onLineBreak, onEnd));
    }

    /// <summary>Shows the last sentence whole, reporting all its line breaks and its end.</summary>
    public void OnStop()
    {
        // Stopped first, or the routine would go on adding letters behind the completed text.
        _typing?.Stop();
        if (_label is not null)
            SetCompletedText(_label);
    }

    protected override void OnCreated()
    {
        if (Instance.Exists())
            Destroy();
        else
            Instance = this;
    }

    private IEnumerator<Wait> TypeSentence(
        Label label,
        string sentence,
        float delay,
        Action<int>? onLineBreak,
        Action? onEnd
    )
    {
        yield return Wait.Seconds(delay);
        label.Text = "";

        // Holds a tagged word back until it is complete, so that half a tag never shows on the
        // label.
        StringBuilder tagged = new();
        var (lineBreaks, closings) = (0, 0);
        foreach (var letter in sentence)
        {
            if (letter == '\n' && onLineBreak is not null)
            {
                yield return Wait.Seconds(_lineBreakDuration);
                onLineBreak(lineBreaks++);
            }

            // Once a '<' has opened the buffer, plain letters go into it too, until it is emptied.
            if (letter != '<' && tagged.Length == 0)
            {
                AppendFormattedText(label, letter);
                yield return Wait.Seconds(_duration);
                continue;
            }

            tagged.Append(letter);
            // Every second '>' ends a word: in "<b>Hi</b>" the first closes the opening tag, and
            // the second releases all nine characters at once.
            if (letter == '>' && ++closings % 2 == 0)
            {
                AppendFormattedText(label, tagged.ToString());
                tagged.Clear();
                yield return Wait.Seconds(_hashtagDuration);
            }
        }
        onEnd?.Invoke();
    }

    private void SetCompletedText(Label label)
    {
        label.Text = "";
        var lineBreaks = 0;
        foreach (var letter in _description)
        {
            if (letter == '\n')
                _onLineBreak?.Invoke(lineBreaks++);
            AppendFormattedText(label, letter);
        }
        _onEnd?.Invoke();
    }
}
