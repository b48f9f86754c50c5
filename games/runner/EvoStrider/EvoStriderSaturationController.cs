namespace ZizGames.Runner.EvoStrider;

/// <summary>On a loss, drains the picture's colour along a curve; tear-down gives it back in full.</summary>
public sealed class EvoStriderSaturationController : GameplayBehaviourBase
{
    public PostProcessGrayscale? _grayscale;

    /// <summary>Saturation over the share of the duration; a falling curve fades the colour out.</summary>
    public Curve _gameOverSaturationCurve = Curve.EaseInOut();

    /// <summary>Seconds.</summary>
    public float _gameOverSaturationDuration = 1;

    private EvoStriderPlayerController? _player;

    public override void Setup()
    {
        _player = EvoStriderPlayerController.Live();
        if (_player != null)
            _player.OnGameOver.AddListener(OnGameOver);
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        if (_player != null)
            _player.OnGameOver.RemoveListener(OnGameOver);
        _player = null;
        StopRoutine(nameof(CRT));
        SetSaturation(1);
    }

    public IEnumerator<Wait> CRT()
    {
        for (var t = 0f; t < _gameOverSaturationDuration; t += Time.Delta)
        {
            SetSaturation(_gameOverSaturationCurve.Evaluate(t / _gameOverSaturationDuration));
            yield return Wait.Frame;
        }

        SetSaturation(0);
    }

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        if (_grayscale == null)
            _grayscale = Scene.Find<PostProcessGrayscale>();
    }

    private void OnGameOver() => StartRoutine(CRT());

    /// <summary>The pass is drawn only while it takes some colour away.</summary>
    private void SetSaturation(float value)
    {
        if (_grayscale == null)
            return;

        _grayscale.SetSaturation(value);
        _grayscale.Enabled = value < 1;
    }
}
