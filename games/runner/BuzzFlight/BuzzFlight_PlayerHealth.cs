namespace ZizGames.Runner.BuzzFlight;

/// <summary>
/// The mosquito's blood, which is its life: spray and glass take some, a victim gives some. The abdomen grows in proportion to
/// the blood, the body swells with it, and the abdomen's colour runs from empty to full as its width reaches five.
/// </summary>
public sealed class BuzzFlight_PlayerHealth : Component
{
    /// <summary>The blood; the template's value is the starting blood.</summary>
    public int _startBlood;

    public int _bloodLostOnSpray, _bloodLostOnGlass;

    /// <summary>How strongly the blood swells the body.</summary>
    public float _bloodIncraseFactor;

    /// <summary>The abdomen, scaled with the blood.</summary>
    public Transform _mosquitosAss = null!;

    /// <summary>The body, scaled with the blood.</summary>
    public SceneObject _mosquitoBody = null!;

    public ParticleSystem? _mosquitoBloodLostVFX, _mosquitoDeathVFX;

    public Material? _playersAssMat;

    public Color _assColorEmpty, _assColorFull;

    public Animator? _mosquitoAnimator;

    public float _assSizePerBlood;

    public Vector3 _newAssLocalScale, _newBodyLocalScale;

    /// <summary>Raised when the drinking is over.</summary>
    public readonly SafeEvent OnDrinkFinish = new();

    /// <summary>The abdomen's scale at the starting blood.</summary>
    public Vector3 _assGrowthFactor = Vector3.One;

    public int Blood => _startBlood;

    /// <summary>Takes the blood of a spray (1) or a pane (2); true while some is left.</summary>
    public bool LostBlood(int how)
    {
        if (how == 2)
            _startBlood -= _bloodLostOnGlass;
        else if (how == 1)
            _startBlood -= _bloodLostOnSpray;
        _mosquitosAss.LocalScale = AssScale;
        _mosquitoBody.Transform.LocalScale = BodyScale;
        if (_mosquitoBloodLostVFX != null)
            _mosquitoBloodLostVFX.Play();
        LerpAssColor();
        return _startBlood > 0;
    }

    public void GainBlood(int amount)
    {
        _startBlood += amount;
        _newAssLocalScale = AssScale;
        _newBodyLocalScale = BodyScale;
        StartRoutine(BloodDrinking());
    }

    public void Death()
    {
        if (_mosquitoDeathVFX == null)
            return;

        _mosquitoDeathVFX.Transform.SetParent(Transform.Parent);
        _mosquitoDeathVFX.Play();
    }

    public void LerpAssColor()
    {
        if (_playersAssMat == null)
            return;

        var t = Maths.Clamp01(1 - 0.2f * _mosquitosAss.LocalScale.X);
        _playersAssMat.SetColor("_DiffuseColor", Maths.Lerp(_assColorFull, _assColorEmpty, t));
    }

    /// <summary>Swells the abdomen and the body to the new blood over a second, then says the drinking is over.</summary>
    public IEnumerator<Wait> BloodDrinking()
    {
        if (_mosquitoAnimator != null)
            _mosquitoAnimator.SetBool("IsDrinkin", true);
        var ass = _mosquitosAss.LocalScale;
        var body = _mosquitoBody.Transform.LocalScale;
        for (var t = 0f; t < 1;)
        {
            t += Time.Delta;
            var k = Maths.Clamp01(t);
            _mosquitosAss.LocalScale = Maths.Lerp(ass, _newAssLocalScale, k);
            _mosquitoBody.Transform.LocalScale = Maths.Lerp(body, _newBodyLocalScale, k);
            LerpAssColor();
            yield return Wait.Frame;
        }

        if (_mosquitoAnimator != null)
            _mosquitoAnimator.SetBool("IsDrinkin", false);
        OnDrinkFinish.Invoke();
    }

    protected override void Start()
    {
        _newAssLocalScale = _mosquitosAss.LocalScale;
        _assSizePerBlood = 1f / _startBlood;
        LerpAssColor();
    }

    private Vector3 AssScale => _assGrowthFactor * (_assSizePerBlood * _startBlood);

    private Vector3 BodyScale => Vector3.One * (1 + _assSizePerBlood * _startBlood * _bloodIncraseFactor);
}
