namespace ZizFramework.Presentation;

/// <summary>Builds and plays a composite, by default each time it is enabled.</summary>
public sealed class SequenceEffectController : Component
{
    public CompositeEffect Effect = null!;
    public bool ExecuteOnEnable = true;

    public void Execute()
    {
        Effect.CacheEffectsFromChildren();
        Effect.Setup();
        Effect.Execute();
    }

    public void PlayNextEffect() => Effect.PlayNextEffect();

    protected override void WhenEnabled()
    {
        if (ExecuteOnEnable)
            Execute();
    }
}
