namespace ZizGames.Simulation.WireCutterBot;

/// <summary>A screw that comes out after enough turning, either way; after that every turn reports it out again.</summary>
public sealed class WireCutterBotBombScrewController : Component
{
    public Transform _rotateTransform = null!;

    public Vector3 _rotationAxis = new(0, 0, 1);

    /// <summary>Degrees of turning it takes.</summary>
    public float _rotationAmountToUnscrew = 720;

    public float _currentRotationAmountToUnscrew;

    public bool _isUnscrewed;

    public readonly WiredEvent OnUnscrew = new();

    public bool IsUnscrewed => _isUnscrewed;

    public void Rotate(float amount)
    {
        _rotateTransform.LocalRotation *= Quaternion.Euler(_rotationAxis * amount);
        _currentRotationAmountToUnscrew = MathF.Max(_currentRotationAmountToUnscrew - MathF.Abs(amount), 0);
        if (_currentRotationAmountToUnscrew > 0)
            return;

        _isUnscrewed = true;
        OnUnscrew.Raise();
    }

    protected override void Start() => _currentRotationAmountToUnscrew = _rotationAmountToUnscrew;
}
