namespace ZizFramework.Utilities;

/// <summary>Puts its object into the transform cache, from its start until it is destroyed.</summary>
public sealed class TransformCacheElement : Component
{
    public string ID = "";
    public new Transform Transform = null!;

    /// <summary>Registered instead of the transform when there is one.</summary>
    public UIRect? RectTransform;

    private Transform? _registered;

    protected override void OnAdded()
    {
        FillFromSelf(ref Transform);
        RectTransform = RectTransform.Or(Get<UIRect>());
    }

    protected override void Start()
    {
        _registered = RectTransform != null ? RectTransform.Transform : Transform;
        if (RectTransform != null)
            TransformCacheController.Instance.Register(ID, RectTransform);
        else
            TransformCacheController.Instance.Register(ID, Transform);
    }

    protected override void WhenDestroyed()
    {
        if (TransformCacheController.Instance != null)
            TransformCacheController.Instance.Unregister(ID, _registered!);
    }
}
