namespace ZizGames.Simulation.RollChef;

/// <summary>The knife, whose shadow on the roll's top shows while it is held above the roll.</summary>
public sealed class RollChefKnife : Component
{
    public Transform RootKnifeTransform = null!;
    public Transform TopShadowTransform = null!;

    /// <summary>The knife's height above which the shadow shows.</summary>
    public float ActiveThreshold = 1;

    /// <summary>The world height at which the shadow lies.</summary>
    public float WorldSpaceTopShadowY = 1.01f;

    /// <summary>Lets the shadow show at all.</summary>
    public bool OverrideShadowActive = true;

    protected override void Update()
    {
        TopShadowTransform.SceneObject.IsActive = OverrideShadowActive && RootKnifeTransform.Position.Y > ActiveThreshold;
        TopShadowTransform.Position = TopShadowTransform.Position with { Y = WorldSpaceTopShadowY };
    }
}
