namespace ZizFramework.Utilities;

/// <summary>Turns from its first local rotation towards its parent's axes, as far as a slowly followed factor says.</summary>
public sealed class RotateToTransformByFloatFactorController : Component
{
    private Quaternion _initialLocalRotation = Quaternion.Identity;
    private float _lastFactor = -1;
    private float _currentFactor = -1;

    public new Transform Transform { get; set; } = null!;

    /// <summary>Takes no part in the turn.</summary>
    public Transform? TargetTransform { get; set; }

    /// <summary>The share of the way that a factor of 1 turns.</summary>
    public float RotationFactorToTarget { get; set; } = 0.5f;

    /// <summary>Factor units a second.</summary>
    public float LerpSpeed { get; set; } = 0.5f;

    public void UpdateFactor(float f) => _lastFactor = f;

    protected override void OnAdded() => Transform = Transform.Or(base.Transform);

    protected override void Start() => _initialLocalRotation = Transform.LocalRotation;

    protected override void Update()
    {
        _currentFactor = Maths.MoveTowards(_currentFactor, _lastFactor, Time.Delta * LerpSpeed);
        Transform.LocalRotation = Maths.Slerp(_initialLocalRotation, Quaternion.Identity, _currentFactor * RotationFactorToTarget);
    }
}
