namespace ZizEngine.Animation;

/// <summary>A way between states, which are given by hash. It leaves from any state when <paramref name="From"/> is 0.</summary>
internal sealed record Transition(int From, int To, When[] Conditions, bool IsNegated = false)
{
    private readonly bool _isTriggered = Array.Exists(Conditions, condition => condition.IsTrigger);

    public bool IsOpen(Animator animator, AnimatorState current, float time)
    {
        // A condition that simply goes on holding must not restart its state every frame.
        if (From == 0 ? To == current.Hash && !_isTriggered : From != current.Hash)
            return false;

        foreach (var condition in Conditions)
        {
            if (!condition.Holds(animator, time))
                return IsNegated;
        }

        return !IsNegated;
    }

    public void UseUpTriggers(Animator animator)
    {
        foreach (var condition in Conditions)
            condition.UseUp(animator);
    }
}
