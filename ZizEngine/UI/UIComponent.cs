namespace ZizEngine.UI;

/// <summary>A component that works on its object's rectangle, and adds one where it is missing.</summary>
public abstract class UIComponent : Component
{
    private UIRect? _rect;

    public UIRect UIRect => _rect ??= UIRect.Of(SceneObject);

    protected override void OnAdded() => _rect = UIRect.Of(SceneObject);
}
