namespace ZizFramework.Presentation;

/// <summary>A step that waits until code or a wired event calls <see cref="Continue"/>.</summary>
public sealed class ExternallyEnabledEffect : SequenceEffectBase
{
    public void Continue() => Complete();

    protected override void CustomExecute()
    {
    }
}
