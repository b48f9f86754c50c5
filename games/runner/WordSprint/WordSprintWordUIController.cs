/*
 * Shows one word and repaints it letter by letter as typing goes on. UpdateText and Refresh paint
 * the whole label in the default colour, UpdateColor paints the typed part over it, and all three
 * go through PaintWords, which takes an inclusive last index.
 */
namespace ZizGames.Runner.WordSprint;

/// <summary>A word on the screen whose typed letters take the typed colour.</summary>
public sealed class WordSprintWordUIController : Component
{
    public ParticleSystemEmit? _particles;
    public RichLabel? _text;
    public Animator? _animator;
    public Color _defaultColor = Color.White;
    public Color _mainColor = Color.White;

    public void Init(Color defaultColor, Color mainColor)
    {
        _defaultColor = defaultColor;
        _mainColor = mainColor;
        if (_particles != null && _particles.PS != null)
            _particles.PS.SetStartColor(mainColor);
    }

    public void UpdateText(string word)
    {
        if (_text == null)
            return;
        _text.Text = word;
        PaintWords(_text, _text.CharacterCount - 1, _defaultColor);
    }

    public void UpdateColor(int progress)
    {
        // A progress of 3 paints characters 0 to 2, and 0 gives a last index of -1, which paints
        // nothing. Letters past the progress keep their colour, so a lower progress needs Refresh
        // first.
        if (_text != null)
            PaintWords(_text, progress - 1, _mainColor);
    }

    public void OnTypeCorrect()
    {
        if (_animator != null)
            _animator.SetTrigger("Correct");
        if (_particles != null)
            _particles.Emit();
    }

    public void OnTypeWrong()
    {
        if (_animator != null)
            _animator.SetTrigger("Wrong");
    }

    public void Refresh()
    {
        if (_text != null)
            PaintWords(_text, _text.CharacterCount - 1, _defaultColor);
    }

    /// <summary>Colours the label's characters 0 to <paramref name="last"/>; a label that shows nothing is left alone.</summary>
    public static void PaintWords(RichLabel label, int last, Color color)
    {
        var count = label.CharacterCount;
        if (count == 0)
            return;
        // The second bound stops at the label's end when the last index lies beyond it.
        for (var i = 0; i <= last && i < count; i++)
            label.SetCharacterColor(i, color);
    }

    protected override void OnAdded()
    {
        // Looks up only what is not already assigned.
        if (_text == null)
            _text = Get<RichLabel>();
        if (_animator == null)
            _animator = Get<Animator>();
    }
}
