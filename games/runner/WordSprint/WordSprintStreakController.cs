namespace ZizGames.Runner.WordSprint;

/// <summary>A label that cheers a run of words typed in a row, one text a step, the last one repeated from there on.</summary>
public sealed class WordSprintStreakController : Component
{
    public List<string> _streakTexts = [];
    public int _currentStreak;
    public Animator? _animator;
    public RichLabel? _text;

    public int CurrentStreak
    {
        get => _currentStreak;
        set
        {
            _currentStreak = Math.Clamp(value, 0, Math.Max(_streakTexts.Count - 1, 0));
            if (_currentStreak <= 0)
                return;
            if (_text != null)
                _text.Text = _streakTexts[_currentStreak];
            if (_animator != null)
                _animator.SetTrigger("PopIn");
        }
    }

    public void IncreaseStreak() => CurrentStreak++;

    public void DeleteStreak() => CurrentStreak = 0;

    protected override void OnAdded()
    {
        if (_animator == null)
            _animator = Get<Animator>();
        if (_text == null)
            _text = Get<RichLabel>();
    }
}
