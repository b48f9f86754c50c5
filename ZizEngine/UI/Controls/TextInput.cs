/*
 * Edits a string by appending typed characters and removing the last one, and shows it through a
 * label, a placeholder and a blinking caret. Selection gives it focus; Update then reads the
 * keyboard each frame until EndEdit takes the focus away. Each change goes through Text, which
 * refreshes the display by SetWithoutNotify and raises OnValueChanged if the string differs.
 */
namespace ZizEngine.UI;

/// <summary>One line that the player types at the end of, from a press on it until Enter or a press elsewhere.</summary>
public sealed class TextInput : Control, ISelect, IDeselect
{
    private const float BlinkPeriod = 1;

    public readonly EventString OnValueChanged = new();

    public readonly EventString OnEndEdit = new();

    private string _text = "";
    private Image? _caret;

    public Label? Label { get; set; }

    /// <summary>Shown while the text is empty.</summary>
    public Graphic? Placeholder { get; set; }

    public TextValidation Validation { get; set; }

    /// <summary>For typing; 0 means none.</summary>
    public int CharacterLimit { get; set; }

    public bool IsFocused { get; private set; }

    public string Text
    {
        get => _text;
        set
        {
            var before = _text;
            SetWithoutNotify(value);
            if (_text != before)
                OnValueChanged.Raise(_text);
        }
    }

    public void SetWithoutNotify(string? text)
    {
        _text = text ?? "";
        if (Label != null)
            Label.Text = _text;

        if (Placeholder != null)
            Placeholder.Enabled = _text.Length == 0;
    }

    void ISelect.OnSelect(PointerEvent pointer) => IsFocused = IsUsable;

    void IDeselect.OnDeselect(PointerEvent pointer) => EndEdit();

    /// <summary>
    /// Pushes the stored text out again, so the label and placeholder match it whenever the control
    /// comes on.
    /// </summary>
    protected override void WhenEnabled() => SetWithoutNotify(_text);

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        // Ends the edit before the selection is cleared; a deselect that follows finds no focus
        // and does not raise OnEndEdit again.
        EndEdit();
        if (UIPointer.Selected == SceneObject)
            UIPointer.Selected = null;
    }

    protected override void Update()
    {
        if (!IsFocused)
            return;

        foreach (var character in Input.TypedText)
        {
            // Text grows with each character, so the next is judged against the new text: typing
            // 1.2.3 as a decimal leaves 1.23.
            if (Accepts(character))
                Text += character;
        }

        // A character outside the basic plane, such as an emoji, takes two chars, and both must go
        // together.
        if (Input.WasPressed(Key.Backspace) && _text.Length > 0)
            Text = _text[..^(char.IsLowSurrogate(_text[^1]) && _text.Length > 1 ? 2 : 1)];

        ShowCaret();
        if (Input.WasPressed(Key.Enter))
            UIPointer.Selected = null;
    }

    /// <summary>
    /// Filters typing only; text assigned by code is not checked. A minus sign passes only as the
    /// first character.
    /// </summary>
    private bool Accepts(char character)
    {
        if (char.IsControl(character) || (CharacterLimit > 0 && _text.Length >= CharacterLimit))
            return false;

        var continuesInteger = char.IsAsciiDigit(character) || (character == '-' && _text.Length == 0);
        return Validation switch
        {
            TextValidation.Integer => continuesInteger,
            TextValidation.Decimal => continuesInteger || (character == '.' && !_text.Contains('.')),
            TextValidation.Alphanumeric => char.IsLetterOrDigit(character),
            _ => true,
        };
    }

    private void ShowCaret()
    {
        if (Label == null)
            return;

        _caret ??= Label.SceneObject.Child("Caret").Add(new Image { Color = Label.Color, CornerRadius = Image.Round });
        // Lit for the first 0.6 of each period.
        _caret.Enabled = IsFocused && Time.UnscaledElapsed % BlinkPeriod < BlinkPeriod * 0.6f;
        var em = Label.ShownFontSize;
        // Glyph positions are in ems, hence the scaling below: an end of 2.5 at font size 32 puts
        // the caret at 2.56 * 32 = 81.92.
        var end = Label.Glyphs is [.., var last] ? last.Pen.X + last.Advance : 0;
        var rise = (0.5f - Label.Alignment.Share.Y) * Label.TextSize.Y;
        _caret.UIRect.Place(Label.Alignment, new Vector2((end + 0.06f) * em, rise), new Vector2(0.08f, 1) * em);
    }

    private void EndEdit()
    {
        if (!IsFocused)
            return;

        // Cleared before the event, so a handler that causes another EndEdit does not raise it
        // twice.
        IsFocused = false;
        if (_caret != null)
            _caret.Enabled = false;

        OnEndEdit.Raise(_text);
    }
}
