/*
 * Applies a cohort's variation by setting the active state of two lists of scene objects.
 */
namespace ZizFramework.Publishing;

/// <summary>Switches objects on, then others off.</summary>
public sealed class ABTestObjectsOnOff : CustomABTestingBehaviourBase
{
    public List<SceneObject> ObjectsToActivate = [];

    public List<SceneObject> ObjectsToDeactivate = [];

    public override void SetupOnStart()
    {
        foreach (var entity in ObjectsToActivate)
            entity.SetActive(true);
        // Runs second, so an object in both lists ends up inactive.
        foreach (var entity in ObjectsToDeactivate)
            entity.SetActive(false);
    }
}
