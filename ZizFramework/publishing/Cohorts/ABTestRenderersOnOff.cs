/*
 * Applies a cohort's variation by disabling each listed renderer, while the objects that carry
 * them stay active.
 */
namespace ZizFramework.Publishing;

/// <summary>Hides renderers.</summary>
public sealed class ABTestRenderersOnOff : CustomABTestingBehaviourBase
{
    public List<Renderer> RenderersToTurnOff = [];

    public override void SetupOnStart()
    {
        foreach (var renderer in RenderersToTurnOff)
            renderer.Enabled = false;
    }
}
