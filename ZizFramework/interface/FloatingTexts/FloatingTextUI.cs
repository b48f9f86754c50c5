namespace ZizFramework.Interface;

/// <summary>Spawns floating texts. A missing template means the word template, a missing root the middle of the screen.</summary>
public sealed class FloatingTextUI : Component
{
    public SceneObject FloatingTextWordTemplate = null!;
    public UIRect FloatingTextScreenMiddleRoot = null!;

    public static FloatingTextUI Instance => Scene.Single<FloatingTextUI>()!;

    public SceneObject SpawnScreenSpaceFloatingText(string text, UIRect? rootTransform = null, SceneObject? template = null)
    {
        var root = RootOrDefault(rootTransform);
        return Launch(Create(template, root.Position, root), text);
    }

    /// <summary>
    /// A text that rises from a point given from the root's middle (the screen's middle without one). The point is set before the
    /// text starts, for its flight begins where it stands as it is enabled.
    /// </summary>
    public SceneObject SpawnScreenSpaceFloatingText(string text, Vector2 fromRoot, UIRect? rootTransform = null, SceneObject? template = null)
    {
        var floating = Create(template, RootOrDefault(rootTransform).Position, RootOrDefault(rootTransform));
        floating.Position = fromRoot;
        return Launch(floating, text);
    }

    /// <summary>A text that flies from a point on the screen to a rectangle.</summary>
    public SceneObject SpawnScreenSpaceFloatingText(
        string text, UIRect? rootTransform, SceneObject? template, Vector3 startPos, Vector3 startOffset, Vector3 endOffset, UIRect endPositionTransform)
    {
        var floating = Create(template, startPos + startOffset, RootOrDefault(rootTransform));
        floating.ShouldOverrideEndPosition = true;
        floating.OverrideEndPosition = endPositionTransform.Transform.Position + endOffset;
        return Launch(floating, text);
    }

    public SceneObject SpawnWorldSpaceFloatingText(string text, Vector3 startPosition, SceneObject? template = null) =>
        Launch(Create(template, startPosition, null), text);

    private static SceneObject Launch(FloatingText floating, string text)
    {
        floating.SetText(text);
        floating.Enabled = true;
        return floating.SceneObject;
    }

    private Transform RootOrDefault(UIRect? root) => (root != null ? root : FloatingTextScreenMiddleRoot).Transform;

    private FloatingText Create(SceneObject? template, Vector3 position, Transform? parent) =>
        Instantiate(template != null ? template : FloatingTextWordTemplate, position, Quaternion.Identity, parent).Require<FloatingText>();
}
