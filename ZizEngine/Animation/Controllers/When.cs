/*
 * Pairs a test with a parameter's hash and a number, and answers whether it holds for an animator
 * at a given state time. Transition asks Holds of its conditions until one fails, and calls UseUp
 * on them once it is taken. Only triggers are changed by that; the other tests merely read.
 */
namespace ZizEngine.Animation;

/// <summary>A condition of a transition.</summary>
public readonly struct When
{
    private readonly Test _test;
    private readonly int _parameter;
    private readonly float _value;

    private When(Test test, string parameter, float value = 0) => (_test, _parameter, _value) = (test, Animator.Hash(parameter), value);

    private enum Test
    {
        Trigger,
        Equal,
        Unequal,
        Above,
        Below,
        Reached,
    }

    /// <summary>The state has played through once.</summary>
    public static When Finished => Reached(1);

    internal bool IsTrigger => _test == Test.Trigger;

    /// <summary>A trigger stays set until a transition uses it up.</summary>
    public static When Trigger(string name) => new(Test.Trigger, name);

    /// <summary>
    /// Reads the parameter as a number, so anything but 0 counts as true.
    /// </summary>
    public static When True(string name) => IsNot(name, 0);

    public static When False(string name) => Is(name, 0);

    public static When Is(string name, int value) => new(Test.Equal, name, value);

    public static When IsNot(string name, int value) => new(Test.Unequal, name, value);

    public static When Above(string name, float value) => new(Test.Above, name, value);

    public static When Below(string name, float value) => new(Test.Below, name, value);

    /// <summary>
    /// Time counts in lengths of the state and grows past 1, so 2.5 holds from the middle of a
    /// loop's third pass onwards.
    /// </summary>
    public static When Reached(float normalizedTime) => new(Test.Reached, "", normalizedTime);

    internal bool Holds(Animator animator, float time) => _test switch
    {
        Test.Reached => time >= _value,
        Test.Trigger => animator.GetBool(_parameter),
        Test.Equal => animator.GetFloat(_parameter) == _value,
        Test.Unequal => animator.GetFloat(_parameter) != _value,
        Test.Above => animator.GetFloat(_parameter) > _value,
        _ => animator.GetFloat(_parameter) < _value,
    };

    internal void UseUp(Animator animator)
    {
        if (IsTrigger)
            animator.ResetTrigger(_parameter);
    }
}
