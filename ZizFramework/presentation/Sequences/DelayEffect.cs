namespace ZizFramework.Presentation;

/// <summary>A pause in a sequence.</summary>
public sealed class DelayEffect : SequenceEffectBase
{
    /// <summary>Seconds of game time.</summary>
    public float Delay = 1;

    protected override void CustomExecute() => StartRoutine(CRT());

    private IEnumerator<Wait> CRT()
    {
        yield return Wait.Seconds(Delay);
        Complete();
    }
}
