/*
 * Passes the letter of a pressed key to the handlers of _onType and keeps the shift state. Keys
 * register as listeners and flip the case of their own letter at each notification, so AddChar
 * receives a character that already has its case. Setup and Unsetup run the keyboard in and out
 * through Shown.
 */
namespace ZizGames.Runner.WordSprint;

/// <summary>The keyboard on the screen: its keys send their letter on, and its shift changes the case of the next key pressed.</summary>
public sealed class WordSprintKeyboardController : GameplayBehaviourBase
{
    public Animator? _animator;
    public List<IWordSprintKeyboardControllerListener> _listeners = [];
    public bool _shift;
    public AudioSFXData? _keyType;
    public bool _shown;
    public readonly KeyboardTypeEvent _onType = new();

    public bool Shift
    {
        get => _shift;
        set
        {
            _shift = value;
            NotifyListeners();
        }
    }

    public bool Shown
    {
        get => _shown;
        set
        {
            // The finish line may have hidden the keyboard before Unsetup does; the repeat then
            // sets no second trigger.
            if (_shown == value)
                return;
            _shown = value;
            if (_animator != null)
                _animator.SetTrigger(value ? "RunIn" : "RunOut");
        }
    }

    public override void Setup() => Shown = true;

    public override void Unsetup(bool isQuittingGameplay) => Shown = false;

    public void AddChar(char c)
    {
        _onType.Raise(c);
        if (_keyType != null)
            _keyType.Play();
        // The shift lasts for one key: a key showing its shifted 'A' sends it, then this
        // notification turns it back to 'a'.
        if (_shift)
        {
            _shift = false;
            NotifyListeners();
        }
    }

    public void AddListener(IWordSprintKeyboardControllerListener listener) => _listeners.Add(listener);

    public void RemoveListener(IWordSprintKeyboardControllerListener listener) => _listeners.Remove(listener);

    public void PressShift()
    {
        _shift = !_shift;
        NotifyListeners();
    }

    public void NotifyListeners()
    {
        // Loops over a copy, so a listener can remove itself during the call without breaking the
        // loop.
        foreach (var listener in _listeners.ToArray())
            listener.ShiftPressed();
    }

    protected override void OnAdded()
    {
        if (_animator == null)
            _animator = Get<Animator>();
    }

    /// <summary>Raised with each character a key sends.</summary>
    public sealed class KeyboardTypeEvent : WiredEvent<char>;
}
