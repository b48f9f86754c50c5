namespace ZizGames.Runner.HandTrolley;

/// <summary>
/// Counts how far a fallen body has turned; halfway it says so, and at the threshold it freezes the body and stands the figure
/// back in its pose.
/// </summary>
public sealed class HandTrolleyPlayerRotationController : Component
{
    public Body _rigidbody = null!;
    public Animator _animator = null!;

    /// <summary>Degrees turned at which the body is stopped.</summary>
    public float XRotationThreshold = 720;

    public bool IsAccumulatingXRotationOffset;

    /// <summary>Degrees turned so far.</summary>
    public float XRotationCurrent;

    public Quaternion _lastRotation;
    public readonly WiredEvent OnStopRotation = new();

    /// <summary>Degrees turned at which <see cref="OnCorrectRotation"/> is raised, once.</summary>
    public float ThresholdAngleToCorrectRotation = 500;

    public Transform HipsTransform = null!;

    /// <summary>Local Euler angles, in degrees, that the hips take when the body stops.</summary>
    public Vector3 HipsRotation = new(-20, 172.699f, 0);

    public Transform ArmatureTransform = null!;

    /// <summary>The local position that the armature takes when the body stops.</summary>
    public Vector3 ArmaturePosition = new(-20, 172.699f, 0);

    public readonly WiredEvent OnCorrectRotation = new();

    public void StartTracking()
    {
        IsAccumulatingXRotationOffset = true;
        _lastRotation = _rigidbody.Rotation;
    }

    protected override void FixedUpdate()
    {
        if (!IsAccumulatingXRotationOffset)
            return;

        var rotation = _rigidbody.Rotation;
        var before = XRotationCurrent;
        XRotationCurrent += Quaternion.Angle(rotation, _lastRotation);
        if (before < ThresholdAngleToCorrectRotation && XRotationCurrent >= ThresholdAngleToCorrectRotation)
            OnCorrectRotation.Raise();
        _lastRotation = rotation;
        if (XRotationCurrent < XRotationThreshold)
            return;

        IsAccumulatingXRotationOffset = false;
        _rigidbody.IsKinematic = true;
        _rigidbody.Velocity = Vector3.Zero;
        _rigidbody.AngularVelocity = Vector3.Zero;
        HipsTransform.LocalEulerAngles = HipsRotation;
        ArmatureTransform.LocalPosition = ArmaturePosition;
        _animator.Play("Idle");
        OnStopRotation.Raise();
    }
}
