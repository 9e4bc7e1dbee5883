using Ringside.Engine.Input;

namespace Ringside.Engine.Ui;

/// <summary>
/// One line of text that the player edits after pressing on it. Enter, a press elsewhere, being disabled and the game
/// losing focus all end the edit; Escape ends it with the text it began with.
/// </summary>
public sealed class TextField : Control, IPointerDownHandler
{
    private const float CaretWidth = 4f;
    private const double BlinkSeconds = 1.06;

    private string _text = "";
    private string _textBeforeEdit = "";
    private Image? _caret;
    private double _caretMovedAt;
    private long _claimedInFrame;
    private float _labelShift;

    /// <summary>Raised with the text whenever an edit ends.</summary>
    public event Action<string>? EditEnded;

    /// <summary>Raised with the text when Enter has ended an edit.</summary>
    public event Action<string>? Submitted;

    /// <summary>Shows the text. It slides to keep the caret in its rectangle, and is clipped to its parent's.</summary>
    public required Label TextLabel { get; init; }

    /// <summary>Shown while there is no text.</summary>
    public Graphic? Placeholder { get; init; }

    /// <summary>The length beyond which the player cannot add to it.</summary>
    public int CharacterLimit { get; set; } = 256;

    public string Text
    {
        get => _text;
        set => Change(value, value.Length);
    }

    public bool IsFocused { get; private set; }

    /// <summary>The number of characters before the caret.</summary>
    public int CaretIndex { get; private set; }

    /// <summary>Begins an edit, with the caret at the end.</summary>
    public void Focus()
    {
        _claimedInFrame = Clock.Frame;
        if (IsFocused || !IsActiveAndEnabled || !IsInteractable)
            return;
        Scene.FindAll<TextField>().ForEach(other => other.EndEdit());
        (IsFocused, _textBeforeEdit) = (true, _text);
        MoveCaret(_text.Length);
    }

    public void EndEdit()
    {
        if (!IsFocused)
            return;
        IsFocused = false;
        Show();
        EditEnded?.Invoke(_text);
    }

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer)
    {
        Focus();
        if (IsFocused)
            MoveCaret(
                TextLabel.CaretIndexAt(TextLabel.Transform.InverseTransformPoint(new(pointer.Position, 0f)).XY())
            );
    }

    protected override void OnCreated()
    {
        (TextLabel.RichText, TextLabel.Wrap) = (false, false);
        if (TextLabel.Transform.Parent?.SceneObject is { } frame && frame.Get<RectClip>() is null)
            frame.Add(new RectClip());
        _caret = TextLabel.SceneObject.AddChild(new("Caret", new RectTransform())).Add(new Image());
        Show();
    }

    protected override void OnUpdate()
    {
        if (!IsFocused)
            return;
        if (!IsInteractable || (Pointer.WasPressed && _claimedInFrame != Clock.Frame))
        {
            EndEdit();
            return;
        }
        ReadEdits();
        ReadCaretKeys();
        ReadClosingKeys();
        Show();
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
            EndEdit();
    }

    protected override void OnDisabled() => EndEdit();

    private void ReadEdits()
    {
        Insert(Keyboard.TypedText);
        if (Keyboard.IsHeld(Key.Control) && Keyboard.WasPressed(Key.V))
            Insert(Application.Device.Clipboard.Text);
        if (Keyboard.WasPressed(Key.Backspace) && CaretIndex > 0)
            Change(_text.Remove(CaretIndex - 1, 1), CaretIndex - 1);
        if (Keyboard.WasPressed(Key.Delete) && CaretIndex < _text.Length)
            Change(_text.Remove(CaretIndex, 1), CaretIndex);
    }

    private void ReadCaretKeys()
    {
        if (Keyboard.WasPressed(Key.Left))
            MoveCaret(CaretIndex - 1);
        if (Keyboard.WasPressed(Key.Right))
            MoveCaret(CaretIndex + 1);
        if (Keyboard.WasPressed(Key.Home))
            MoveCaret(0);
        if (Keyboard.WasPressed(Key.End))
            MoveCaret(_text.Length);
    }

    private void ReadClosingKeys()
    {
        if (Keyboard.WasPressed(Key.Escape))
        {
            Text = _textBeforeEdit;
            EndEdit();
        }
        else if (Keyboard.WasPressed(Key.Enter))
        {
            EndEdit();
            Submitted?.Invoke(_text);
        }
    }

    private void Insert(ReadOnlySpan<char> characters)
    {
        foreach (var character in characters)
        {
            if (_text.Length >= CharacterLimit)
                return;
            // The font has nothing that takes a surrogate pair, and half of one cannot be saved.
            if (!char.IsControl(character) && !char.IsSurrogate(character))
                Change(_text.Insert(CaretIndex, character.ToString()), CaretIndex + 1);
        }
    }

    private void Change(string text, int caretIndex)
    {
        _text = text;
        MoveCaret(caretIndex);
    }

    private void MoveCaret(int index)
    {
        (CaretIndex, _caretMovedAt) = (Math.Clamp(index, 0, _text.Length), Clock.RealTime);
        Show();
    }

    private void Show()
    {
        if (_caret is null)
            return;
        TextLabel.Text = _text;
        Placeholder?.Enabled = _text.Length == 0;

        var caret = TextLabel.CaretRect(CaretIndex);
        _caret.Enabled = IsFocused && (Clock.RealTime - _caretMovedAt) % BlinkSeconds < BlinkSeconds / 2;
        _caret.Color = TextLabel.Color;
        _caret.RectTransform.SizeDelta = new(CaretWidth, caret.Height);
        _caret.Transform.LocalPosition = new(caret.Center, 0f);

        var window = TextLabel.RectTransform.Rect;
        var slides = IsFocused && TextLabel.PreferredWidth > window.Width && !TextLabel.AutoSize;
        var shift = slides ? MathF.Max(window.X - caret.X, MathF.Min(_labelShift, window.Max.X - caret.X)) : 0f;
        TextLabel.RectTransform.AnchoredPosition += new Vector2(shift - _labelShift, 0f);
        _labelShift = shift;
    }
}
