namespace ZizFramework.Presentation;

/// <summary>A step that waits until an animator registered by id is in a state, optionally first leaving it and coming back.</summary>
public sealed class WaitAnimatorStateEffect : SequenceEffectBase
{
    public string CharacterID = "";
    public int LayerIndex;
    public string StateName = "";

    /// <summary>An animator that already is in the state must leave it and enter it again.</summary>
    public bool WaitForOtherStateAndBack;

    /// <summary>Seconds of game time between reaching the state and moving on.</summary>
    public float DelayAfterStateBeforeExecute;

    private int _stateHash;

    protected override void CustomExecute() => StartRoutine(CRT());

    private IEnumerator<Wait> CRT()
    {
        var registry = AnimatorIDMainController.Instance;
        var entry = registry == null ? null : registry.GetAnimatorID(CharacterID);
        _stateHash = Animator.Hash(StateName);
        yield return Wait.Frame;
        if (entry == null)
            yield break;

        var waitsToLeave = WaitForOtherStateAndBack && IsInState(entry);
        while (true)
        {
            var isIn = IsInState(entry);
            if (waitsToLeave)
                waitsToLeave = isIn;
            else if (isIn)
                break;

            yield return Wait.Frame;
        }

        if (DelayAfterStateBeforeExecute > 0)
            yield return Wait.Seconds(DelayAfterStateBeforeExecute);

        Complete();
    }

    private bool IsInState(AnimatorID entry) => entry != null && Animator.Hash(entry.Animator.CurrentState(LayerIndex).Name) == _stateHash;
}
