/*
 * Owns the stack of the running level: Setup makes it from the template, colours it and starts it,
 * and Unsetup has it destroy itself and lets go of the reference. The game manager and the stair
 * steps reach it through Instance, and their calls are passed on to the stack or do nothing while
 * there is none.
 */
namespace ZizGames.Runner.WordSprint;

/// <summary>Places the stack for each level and passes boxes to it.</summary>
public sealed class WordSprintStackManager : GameplayBehaviourBase
{
    private static readonly SceneLocal<WordSprintStackManager?> _instance = new();

    public Color _main = Color.White;
    public Color _bonus = Color.White;
    public WordSprintStackController _stackTemplate = null!;
    public WordSprintStackController? _stack;

    public static WordSprintStackManager? Instance => _instance.Value;

    public WordSprintStackController? Stack => _stack;

    /// <summary>
    /// Only stores the colours; Setup copies them, so a stack already standing keeps its own.
    /// </summary>
    public void Init(Color mainColor, Color bonusColor)
    {
        _main = mainColor;
        _bonus = bonusColor;
    }

    public override void Setup()
    {
        _stack = Instantiate(_stackTemplate, Transform);
        _stack.Init(_main, _bonus);
        _stack.Setup();
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        if (_stack != null)
            _stack.Unsetup(isQuittingGameplay);
        _stack = null;
    }

    public void AddBox(char c, bool isBonus)
    {
        if (_stack != null)
            _stack.AddBox(c, isBonus);
    }

    /// <summary>One box for each character of the word, in order.</summary>
    public void AddBoxes(string currentWord, bool isBonus)
    {
        // Each box goes in under the last, so "cat" reads downwards from c to t.
        foreach (var c in currentWord)
            AddBox(c, isBonus);
    }

    public void RemoveBoxes(int amount, bool isOver)
    {
        if (_stack != null)
            _stack.RemoveBoxes(amount, isOver);
    }

    protected override void WhenCreated()
    {
        // A second manager destroys itself while the first is alive; a dead one is replaced.
        if (_instance.Value != null && _instance.Value != this && IsAlive(_instance.Value))
        {
            Destroy(SceneObject);
            return;
        }

        _instance.Value = this;
    }
}
