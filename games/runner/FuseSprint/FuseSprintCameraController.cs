/*
 * Each physics step eases a look-at point towards the follow target and the yaw towards the
 * target's heading, then places the camera _distance behind that point. Shake runs beside this as
 * a routine that writes the position once a frame. Without a target, the camera settles on the
 * last point wanted and keeps its yaw.
 */
namespace ZizGames.Runner.FuseSprint;

/// <summary>Chases the path point from behind and above, turns with the bends, and jolts at every blast.</summary>
public sealed class FuseSprintCameraController : Component
{
    private static readonly SceneLocal<FuseSprintCameraController?> Stored = new();

    public Transform? _followTarget;

    /// <summary>Units above the target that the camera looks at.</summary>
    public float HeightOffset = 2;

    public Vector3 _lookAtPoint;
    public Vector3 _desiredLookAtPoint;
    public Vector3 _lookAtPointVelocityTracker;
    public bool _autoRotate = true;

    /// <summary>Yaw, in degrees.</summary>
    public float _rotation;

    /// <summary>Pitch, in degrees.</summary>
    public float _tilt = 20;

    public float _distance = 5;
    public float _rotationVelocityTracker;

    /// <summary>Smooth times, in physics steps.</summary>
    public float _followSmoothing = 9;

    public float _rotationSmoothing = 9;
    public Transform _myTransform = null!;

    private Routine? _shake;

    public static FuseSprintCameraController? Instance => Stored.Value;

    public Transform? FollowTarget => _followTarget;

    /// <summary>
    /// Keeps the HeightOffset in force; the other overload replaces it.
    /// </summary>
    public void SetFollowTarget(Transform target) => _followTarget = target;

    public void SetFollowTarget(Transform target, float heightOffset) => (_followTarget, HeightOffset) = (target, heightOffset);

    public void ClearFollowTarget() => _followTarget = null;

    public void ApplyPositionAndRotation()
    {
        // With the default tilt of 20 and distance of 5, at yaw 0, the camera sits about 4.7
        // behind the look-at point and 1.7 above it.
        var rotation = Quaternion.Euler(_tilt, _rotation, 0);
        _myTransform.Position = _lookAtPoint + rotation * new Vector3(0, 0, -_distance);
        _myTransform.Rotation = rotation;
    }

    /// <summary>Jolts the camera about where it is now; a new shake replaces one under way.</summary>
    public void Shake(float strength, float duration)
    {
        if (_shake != null)
            StopRoutine(_shake);
        _shake = StartRoutine(ShakeCRT(strength, duration));
    }

    protected override void WhenCreated()
    {
        Stored.Value = this;
        _myTransform = Transform;
    }

    protected override void FixedUpdate()
    {
        var step = Time.FixedDelta;
        if (_followTarget != null)
            _desiredLookAtPoint = _followTarget.Position + new Vector3(0, HeightOffset, 0);

        // The smooth time is a multiple of the step, so the lag is counted in steps, not seconds.
        // The tracker carries the speed from one step to the next and must not be reset between
        // them.
        _lookAtPoint = Maths.SmoothDamp(_lookAtPoint, _desiredLookAtPoint, ref _lookAtPointVelocityTracker, step * _followSmoothing, step);
        // The angle version turns the short way round, so 350 to 10 degrees is a turn of 20.
        if (_autoRotate && _followTarget != null)
            _rotation = Maths.SmoothDampAngle(_rotation, _followTarget.EulerAngles.Y, ref _rotationVelocityTracker, step * _rotationSmoothing, step);
        ApplyPositionAndRotation();
    }

    private IEnumerator<Wait> ShakeCRT(float strength, float duration)
    {
        var start = _myTransform.Position;
        for (var t = 0f; t < duration; t += Time.Delta)
        {
            // Measured from start each time, so jolts don't add up, and normalized, so each is
            // strength long. A physics step in between sets the position afresh from the look-at
            // point.
            _myTransform.Position = start + new Vector3(Random.Range(-1f, 1f), Random.Range(-1f, 1f), 0).Normalized * strength;
            yield return Wait.Frame;
        }

        _myTransform.Position = start;
        _shake = null;
    }
}
