namespace ZizFramework.Utilities;

/// <summary>
/// The usual camera rig: moves a transform after a target on chosen axes. It follows at all times, in the menu too, unless
/// <see cref="GameplayBehaviourBaseUpdateable.IsSelfUpdating"/> is off; then only while the level is played.
/// </summary>
public class FollowTargetTransformController : GameplayBehaviourBaseUpdateable
{
    /// <summary>The axes that follow; the rig keeps its own value on the others.</summary>
    public enum FollowType
    {
        AllAxes,
        YZ,
        Z,
        Y,
        X,
        XZ,
        XY,
    }

    /// <summary>Times the frame's length, the share of the remaining distance that is covered.</summary>
    public float CameraFollowLerpSpeed = 10;

    public Transform CameraTransform = null!;

    /// <summary>When off, the rig follows in the physics step.</summary>
    public bool UseLateUpdate = true;

    public bool IsInstant;
    public bool UsePositionOffset;
    public Vector3 PositionOffset;
    public bool UseRotationFollow;

    /// <summary>Needed for following the rotation and for correcting it.</summary>
    public Transform RotationFollowTransform = null!;

    public Vector3 RotationFollowAngleOffset = new(60, 0, 0);
    public Vector3 CorrectRotation;
    public float CorrectRotationTime = 1;
    public Curve CorrectRotationCurve = Curve.EaseInOut();
    public FollowType FollowMode = FollowType.AllAxes;
    public bool CanMoveBackInX = true;
    public bool CanMoveBackInY = true;
    public bool CanMoveBackInZ = true;

    /// <summary>The floor of the axes that may not move back.</summary>
    public Vector3 MaxPositionReached;

    private Transform? _target;

    /// <summary>Setting a target restarts <see cref="MaxPositionReached"/> from where it stands.</summary>
    public Transform? Target
    {
        get => _target;
        set
        {
            _target = value;
            if (value != null)
                MaxPositionReached = value.Position;
        }
    }

    /// <summary>Puts the rig on the target itself, from where it glides out to its offset.</summary>
    public override void Setup()
    {
        base.Setup();
        if (_target != null)
            CameraTransform.Position = _target.Position;
    }

    public override void Stop()
    {
        base.Stop();
        StopRoutine(nameof(CorrectRotationCRT));
    }

    public override void CustomUpdate()
    {
    }

    public void Apply(bool isInstant)
    {
        if (_target == null)
            return;

        var current = CameraTransform.Position;
        var goal = KeepFromMovingBack(OnFollowedAxes(_target.Position + (UsePositionOffset ? PositionOffset : Vector3.Zero), current));
        CameraTransform.Position = isInstant ? goal : Maths.Lerp(current, goal, CameraFollowLerpSpeed * Time.Delta);
        if (UseRotationFollow)
            RotationFollowTransform.Rotation = _target.Rotation * Quaternion.Euler(RotationFollowAngleOffset);
    }

    public void ApplyInstant() => Apply(isInstant: true);

    public void UpdatePosition()
    {
        if (IsSelfUpdating || IsUpdatingInGameplay)
            Apply(IsInstant);
    }

    /// <summary>Turns the rig smoothly to <see cref="CorrectRotation"/>.</summary>
    public void ApplyRotationCorrection() => StartRoutine(CorrectRotationCRT());

    protected override void LateUpdate()
    {
        if (UseLateUpdate)
            UpdatePosition();
    }

    protected override void FixedUpdate()
    {
        if (!UseLateUpdate)
            UpdatePosition();
    }

    private Vector3 OnFollowedAxes(Vector3 goal, Vector3 current) => goal.OnAxes(
        FollowMode is FollowType.AllAxes or FollowType.X or FollowType.XY or FollowType.XZ,
        FollowMode is FollowType.AllAxes or FollowType.Y or FollowType.XY or FollowType.YZ,
        FollowMode is FollowType.AllAxes or FollowType.Z or FollowType.XZ or FollowType.YZ,
        current);

    private Vector3 KeepFromMovingBack(Vector3 goal)
    {
        var furthest = Vector3.Max(goal, MaxPositionReached);
        MaxPositionReached = MaxPositionReached.OnAxes(CanMoveBackInX, CanMoveBackInY, CanMoveBackInZ, furthest);
        return goal.OnAxes(CanMoveBackInX, CanMoveBackInY, CanMoveBackInZ, furthest);
    }

    private IEnumerator<Wait> CorrectRotationCRT()
    {
        var start = RotationFollowTransform.Rotation;
        var end = Quaternion.Euler(CorrectRotation);
        for (var t = 0f; t < CorrectRotationTime; t += Time.Delta)
        {
            RotationFollowTransform.Rotation = Maths.Slerp(start, end, CorrectRotationCurve.Evaluate(t / CorrectRotationTime));
            yield return Wait.Frame;
        }

        RotationFollowTransform.Rotation = end;
    }
}
