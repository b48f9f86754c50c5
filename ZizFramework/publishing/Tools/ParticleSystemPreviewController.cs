namespace ZizFramework.Publishing;

/// <summary>Previews one effect in a gallery scene: a caption, and effects that do not loop replayed once they have died out.</summary>
public sealed class ParticleSystemPreviewController : Component
{
    public ParticleSystem? ParticleSystem;

    public ParticleRenderer? ParticleSystemRenderer;

    public Label? Text;

    public bool SetTextByParticleSystemObjectAtRuntime = true;

    /// <summary>The replay period, as a multiple of the particles' lifetime.</summary>
    public float AutoLoopingTimeDelayFactor = 1.5f;

    /// <summary>Enabled only for effects that emit by distance travelled.</summary>
    public Component? DistanceEmissionComponent;

    public Transform? ParticleSystemRootTransform;

    public Canvas? Canvas;

    private bool _shouldAutoLoop;
    private float _loopingTime;
    private float _currentLoopingTime;
    private bool _isStopped;

    /// <summary>What adding the preview to an object starts with: the first effect, renderer and caption below it.</summary>
    public void Reset()
    {
        CacheParticleSystem();
        Text = GetInChildren<Label>(includeInactive: true);
    }

    public void CacheParticleSystem()
    {
        ParticleSystem = GetInChildren<ParticleSystem>(includeInactive: true);
        ParticleSystemRenderer = GetInChildren<ParticleRenderer>(includeInactive: true);
    }

    public void Cache()
    {
        if (ParticleSystem == null)
            return;

        _shouldAutoLoop = !ParticleSystem.Loops;
        _loopingTime = _currentLoopingTime = AutoLoopingTimeDelayFactor * ParticleSystem.StartLifetime.Min;
        if (DistanceEmissionComponent != null)
            DistanceEmissionComponent.Enabled = ParticleSystem.RateOverDistance > 0;
    }

    public void Play()
    {
        _isStopped = false;
        if (ParticleSystem == null)
            return;

        ParticleSystem.SetEmissionEnabled(true);
        ParticleSystem.Play(withChildren: true);
    }

    public void Stop()
    {
        _isStopped = true;
        if (ParticleSystem == null)
            return;

        ParticleSystem.Stop(withChildren: true, clear: true);
        ParticleSystem.SetEmissionEnabled(false);
    }

    /// <summary>Gives the renderer a material only when it has none. The engine's particles draw trails with their own material, so the second is not used.</summary>
    public void SetMaterials(Material material, Material trailMaterial)
    {
        if (ParticleSystemRenderer != null && ParticleSystemRenderer.SharedMaterials.Length == 0)
            ParticleSystemRenderer.SharedMaterial = material;
    }

    public void SetCanvasEnabled(bool value)
    {
        if (Canvas != null)
            Canvas.Enabled = value;
    }

    protected override void WhenEnabled()
    {
        if (SetTextByParticleSystemObjectAtRuntime && Text != null && ParticleSystem != null)
            Text.Text = ParticleSystem.SceneObject.Name;
        Cache();
    }

    protected override void Update()
    {
        if (!_shouldAutoLoop || _isStopped)
            return;

        _currentLoopingTime -= Time.Delta;
        if (_currentLoopingTime >= 0)
            return;

        _currentLoopingTime = _loopingTime;
        Play();
    }
}
