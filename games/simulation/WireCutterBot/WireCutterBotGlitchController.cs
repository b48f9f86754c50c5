namespace ZizGames.Simulation.WireCutterBot;

/// <summary>After a loss, a jittering picture as of a lost signal, its jumps slowing down, and then a static screen.</summary>
public sealed class WireCutterBotGlitchController : GameplayBehaviourBase
{
    /// <summary>The overlay, hidden outside the effect.</summary>
    public SceneObject _root = null!;

    public MaterialRandomUVOffset _materialRandomUVOffset = null!;

    public float _glitchTime = 2;

    public Curve _glitchCurve = Curve.EaseInOut();

    /// <summary>The jitter's time factor at the start and at the end.</summary>
    public Vector2 _glitchTimeFactorRange = new(0, 0.25f);

    /// <summary>Shown when the effect ends.</summary>
    public SceneObject? _postGlitchObjectToActivate;

    public readonly WiredEvent OnGlitch = new();

    private Routine? _glitchCRT;

    public override void Setup()
    {
    }

    public override void Stop()
    {
        if (!GameplayManager.Instance.IsGameLost)
            return;

        _root.SetActive(true);
        OnGlitch.Raise();
        _glitchCRT = StartRoutine(GlitchCRT());
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        // Left running, the effect would end over the next level and show the static screen there.
        StopRoutine(_glitchCRT);
        Hide();
    }

    protected override void WhenCreated() => Hide();

    private void Hide()
    {
        _root.SetActive(false);
        if (_postGlitchObjectToActivate != null)
            _postGlitchObjectToActivate.SetActive(false);
    }

    private IEnumerator<Wait> GlitchCRT()
    {
        for (var t = 0f; t < _glitchTime; t += Time.Delta)
        {
            _materialRandomUVOffset.TimeBetweenOffsetsFactor = _glitchTimeFactorRange.Lerp(_glitchCurve.Evaluate(t / _glitchTime));
            yield return Wait.Frame;
        }

        _materialRandomUVOffset.Stop();
        _materialRandomUVOffset.ResetOffset();
        if (_postGlitchObjectToActivate != null)
            _postGlitchObjectToActivate.SetActive(true);
    }
}
