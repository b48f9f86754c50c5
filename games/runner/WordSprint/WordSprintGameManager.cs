namespace ZizGames.Runner.WordSprint;

/// <summary>
/// Checks each typed character against the current word, and then against its bonus word. Every right letter adds a box under the
/// stack; a wrong one shakes and leaves the count where it was.
/// </summary>
public sealed class WordSprintGameManager : GameplayBehaviourBaseUpdateable
{
    private static readonly SceneLocal<WordSprintGameManager?> _instance = new();

    /// <summary>Set by the stair steps: the multiplier of the step the stack reached.</summary>
    public float Multiplier;

    public FollowTargetTransformController? FollowTargetTransformController;
    public WordSprintTypingUIManager _ui = null!;
    public int _currentTypedCorrectly;
    public bool _wasWrong;
    public WordSprintWordSO? _currentWord;
    public ShakeManager? _manager;
    public Transform? _finishLine;
    public WordSprintStreakController? _streakController;
    public WordSprintStreakController? _bonusStreakController;
    public AudioSFXData? _wrongKeyType;
    public AudioSFXData? _fullWordTyped;
    public AudioSFXData? _bonusWordTyped;
    public AudioSFXData? _keyType;
    public Color _mainColor = Color.White;
    public Color _bonusColor = Color.White;
    public float _distancePerLetter;
    public Transform? _levelRoot;

    /// <summary>Raised with each wrong letter, for the scene's sounds and shakes.</summary>
    public readonly WiredEvent OnWrong = new();

    public static WordSprintGameManager? Instance => _instance.Value;

    public bool IsTypingBonus { get; private set; }

    /// <summary>The word being typed, or the bonus word while that is the target.</summary>
    public string Target => _currentWord == null ? "" : IsTypingBonus ? _currentWord.Bonus : _currentWord.Word;

    public WordSprintWordSO? CurrentWord
    {
        get => _currentWord;
        set
        {
            _currentWord = value;
            // A new word is always typed from its main word: a bonus target left over from the last word would test the wrong letters.
            IsTypingBonus = false;
            CurrentTypedCorrectly = 0;
            _ui.UpdateUI();
        }
    }

    public int CurrentTypedCorrectly
    {
        get => _currentTypedCorrectly;
        set
        {
            if (_currentWord == null || value == 0)
            {
                _currentTypedCorrectly = 0;
                return;
            }

            if (value < 0)
            {
                if (_manager != null)
                    _manager.Shake();
                _wasWrong = true;
                OnWrong.Raise();
                return;
            }

            var bonus = IsTypingBonus;
            var target = Target;
            var letter = target[_currentTypedCorrectly];
            if (WordSprintStackManager.Instance != null)
                WordSprintStackManager.Instance.AddBox(letter, bonus);
            if (_wasWrong)
            {
                if (bonus)
                    _ui.RefreshBonus();
                else
                    _ui.RefreshMain();
                _wasWrong = false;
            }

            if (bonus)
                _ui.UpdateBonus(value);
            else
                _ui.UpdateMain(value);
            _currentTypedCorrectly = value;
            if (value == target.Length)
                FullWordTyped();
        }
    }

    public override void Setup()
    {
        base.Setup();
        var record = (LevelDataTemplateSerializable)LevelManager.Instance.CurrentLevelData;
        var level = Instantiate(record.Template, Transform);
        if (_finishLine != null && level.Transform.ChildCount > 0)
            _finishLine.Position = level.Transform.GetChild(0).Position;
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        base.Unsetup(isQuittingGameplay);
        if (Transform.ChildCount > 0)
            TakeOutOfPlay(Transform.GetChild(0).SceneObject);
        ClearWord();
    }

    /// <summary>Letters typed on a hardware keyboard this frame go through <see cref="AddChar"/> in order.</summary>
    public override void CustomUpdate()
    {
        if (_currentWord == null)
            return;
        foreach (var c in Input.TypedText)
            AddChar(c);
    }

    public void AddChar(char c)
    {
        if (_currentWord == null || !char.IsLetter(c))
            return;
        if (_keyType != null)
            _keyType.Play();
        var target = Target;
        if (_currentTypedCorrectly >= target.Length)
            return;
        if (target[_currentTypedCorrectly] == c)
            CurrentTypedCorrectly = _currentTypedCorrectly + 1;
        else
        {
            CurrentTypedCorrectly = -1;
            if (_wrongKeyType != null)
                _wrongKeyType.Play();
        }
    }

    public void FullWordTyped()
    {
        if (IsTypingBonus)
        {
            if (_bonusStreakController != null)
                _bonusStreakController.IncreaseStreak();
            if (_bonusWordTyped != null)
                _bonusWordTyped.Play();
            ClearWord();
            return;
        }

        if (_streakController != null)

            _streakController.IncreaseStreak();
        if (_fullWordTyped != null)
            _fullWordTyped.Play();
        if (_currentWord != null && !string.IsNullOrEmpty(_currentWord.Bonus))
        {
            CurrentTypedCorrectly = 0;
            IsTypingBonus = true;
        }
    }

    /// <summary>Drops the current word; a main word left unfinished breaks the streak.</summary>
    public void ClearWord()
    {
        if (_currentWord != null && !IsTypingBonus && _currentTypedCorrectly < _currentWord.Word.Length)
            if (_streakController != null)
                _streakController.DeleteStreak();
        _currentWord = null;
        _currentTypedCorrectly = 0;
        IsTypingBonus = false;
        _ui.ShutOffBonusDisplay();
        _ui.UpdateUI();
    }

    public void SteppedNewMultiplier(float mul) => Multiplier = mul;

    protected override void WhenCreated()
    {
        if (_instance.Value != null && _instance.Value != this && IsAlive(_instance.Value))
        {
            Destroy(SceneObject);
            return;
        }

        _instance.Value = this;
        if (_ui == null)
            _ui = Require<WordSprintTypingUIManager>();
    }

    protected override void OnSceneStart()
    {
        base.OnSceneStart();
        if (_instance.Value != this)
            return;
        if (WordSprintStackManager.Instance != null)
            WordSprintStackManager.Instance.Init(_mainColor, _bonusColor);
        _ui.Init(_mainColor, _bonusColor);
    }
}
