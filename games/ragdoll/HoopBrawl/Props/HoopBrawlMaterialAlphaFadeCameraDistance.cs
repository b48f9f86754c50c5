namespace ZizGames.Ragdoll.HoopBrawl;

/// <summary>Fades a renderer as the camera rises above it, so that what stands between the camera and the play shows through.</summary>
public sealed class HoopBrawlMaterialAlphaFadeCameraDistance : Component
{
    public MeshRenderer Renderer = null!;

    /// <summary>Heights of the camera above this object over which the fade runs.</summary>
    public Vector2 DistanceRange;

    /// <summary>Times the material's own alpha, at either end of the range.</summary>
    public Vector2 AlphaMultiplier;

    /// <summary>The colour property that fades.</summary>
    public string PropertyName = "_TintColor";

    private Camera? _camera;
    private Color _baseColor;
    private Material? _materialCopy;

    protected override void WhenCreated()
    {
        var copy = Renderer.SharedMaterial.Clone();
        _baseColor = copy.GetColor(PropertyName);
        Renderer.SharedMaterial = copy;
        _materialCopy = copy;
        _camera = Camera.Main;
    }

    protected override void Update()
    {
        if (_camera == null || _materialCopy == null)
            return;

        var t = Maths.InverseLerp(DistanceRange.X, DistanceRange.Y, _camera.Transform.Position.Y - Transform.Position.Y);
        _materialCopy.SetColor(PropertyName, _baseColor with { A = _baseColor.A * Maths.Lerp(AlphaMultiplier.X, AlphaMultiplier.Y, t) });
    }

    protected override void WhenDestroyed()
    {
        if (_materialCopy != null)
            Destroy(_materialCopy);
    }
}
