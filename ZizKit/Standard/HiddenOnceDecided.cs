namespace ZizKit.Standard;

/// <summary>
/// Hides its object as soon as the level is won or lost: for controls and hints that belong to a level, so that none is left
/// showing under the end panel. The level's next copy comes with its own, shown again.
/// </summary>
public sealed class HiddenOnceDecided : Component
{
    protected override void Update()
    {
        var gameplay = GameplayManager.Instance;
        if (gameplay != null && gameplay.IsGameStateFinished)
            SceneObject.SetActive(false);
    }
}
