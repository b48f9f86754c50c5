namespace ZizGames.Runner.BuzzFlight;

/// <summary>A victim: gives its blood once, pales over a second, falls limp, and is gone two seconds later.</summary>
public sealed class BuzzFlight_Bleb : Component
{
    /// <summary>Seconds the drained victim lies before it goes.</summary>
    private const float LingerTime = 2;

    /// <summary>Blood gained by drinking this victim.</summary>
    public int _amountOfBlood;

    public Animator? _blebAnimator;

    public Renderer? _meshRenderer;

    public Material? _blebMaterial;

    public ParticleSystem? _blebKill;

    /// <summary>Before and after draining.</summary>
    public Color _color1, _color2;

    public GenericRagdoll? _ragdoll2;

    public int DrinkBlebsBlood()
    {
        if (_meshRenderer != null)
            _blebMaterial = _meshRenderer.Material;
        if (_blebAnimator != null)
            _blebAnimator.Speed = 0;
        StartRoutine(BlebEvaporation());
        return _amountOfBlood;
    }

    public IEnumerator<Wait> BlebEvaporation()
    {
        for (var t = 0f; ;)
        {
            t += Time.Delta;
            if (_blebMaterial != null)
                _blebMaterial.SetColor("_DiffuseColor", Maths.Lerp(_color1, _color2, t));
            if (t >= 1)
                break;
            yield return Wait.Frame;
        }

        if (_ragdoll2 != null)
            _ragdoll2.Die();
        yield return Wait.Seconds(LingerTime);
        Destroy(SceneObject);
    }
}
