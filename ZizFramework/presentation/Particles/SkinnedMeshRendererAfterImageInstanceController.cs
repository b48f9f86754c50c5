namespace ZizFramework.Presentation;

/// <summary>One after-image: a copy of the figure that holds a pose and fades. It owns its material.</summary>
public sealed class SkinnedMeshRendererAfterImageInstanceController : Component
{
    /// <summary>The figure's parts.</summary>
    public List<Renderer> SkinnedMeshRenderers = [];

    public Animator Animator = null!;

    private Color _startColor;
    private float _startAlpha;
    private Material? _material;

    /// <summary>Gives every part one copy of <paramref name="material"/> and freezes the pose that <paramref name="source"/> shows now.</summary>
    public void Setup(Material material, Animator source)
    {
        _material = material.Clone();
        foreach (var part in SkinnedMeshRenderers)
            part.SharedMaterials = [.. Enumerable.Repeat(_material, part.MaterialCount)];

        _startColor = _material.Color;
        _startAlpha = _startColor.A;
        var state = source.CurrentState();
        Animator.Speed = 0;
        Animator.Play(state.Hash, 0, state.NormalizedTime);
    }

    public void UpdateMaterial(float t)
    {
        if (_material != null)
            _material.Color = _startColor with { A = (1 - t) * _startAlpha };
    }

    protected override void OnAdded()
    {
        if (SkinnedMeshRenderers.Count == 0)
            SkinnedMeshRenderers = GetAllInChildren<Renderer>(includeInactive: true);

        this.FillFromChildren(ref Animator);
    }

    protected override void WhenDestroyed() => Destroy(_material);
}
