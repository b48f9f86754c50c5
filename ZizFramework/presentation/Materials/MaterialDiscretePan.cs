namespace ZizFramework.Presentation;

/// <summary>Steps a material's main texture along, and puts it back when disabled. The steps go on from where they were.</summary>
public sealed class MaterialDiscretePan : Component
{
    public Material Material = null!;
    public Vector2 Offset;

    /// <summary>Seconds of game time between steps.</summary>
    public float Delay = 0.25f;

    private Vector2 _initialOffset;
    private Vector2 _currentOffset;

    protected override void WhenEnabled()
    {
        _initialOffset = Material.MainTextureOffset;
        StartRoutine(CRT());
    }

    protected override void WhenDisabled()
    {
        StopRoutine(nameof(CRT));
        Material.MainTextureOffset = _initialOffset;
    }

    private IEnumerator<Wait> CRT()
    {
        var delay = Delay;
        while (true)
        {
            yield return Wait.Seconds(delay);
            _currentOffset += Offset;
            Material.MainTextureOffset = _currentOffset;
        }
    }
}
