namespace ZizGames.Runner.WordSprint;

/// <summary>One key of the on-screen keyboard. It shows its letter in upper case and flips case while the shift is on.</summary>
public sealed class WordSprintKeyView : Component, IWordSprintKeyboardControllerListener
{
    public Label? _letterText;
    public char _letter;
    public WordSprintKeyboardController? _keyboard;

    public char Letter
    {
        get => _letter;
        set
        {
            _letter = value;
            if (_letterText != null)
                _letterText.Text = (char.IsLower(value) ? (char)(value - 32) : value).ToString();
        }
    }

    public void ShiftPressed() => Letter = _letter < 'a' ? (char)(_letter + 32) : (char)(_letter - 32);

    public void Pressed()
    {
        if (_keyboard != null)
            _keyboard.AddChar(_letter);
    }

    protected override void Start()
    {
        if (_keyboard != null)
            _keyboard.AddListener(this);
        Letter = _letter;
    }

    protected override void WhenDestroyed()
    {
        if (_keyboard != null)
            _keyboard.RemoveListener(this);
    }
}
