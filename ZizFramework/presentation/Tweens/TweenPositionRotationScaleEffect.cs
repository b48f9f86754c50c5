/*
 * Plays a timed move, turn and scale as one step of a sequence, and reports the step's completion
 * separately from the motion. CustomExecute either applies the final pose at once or starts CRT,
 * which puts the target on the start marker, caches that marker's pose and interpolates from it
 * each frame. Both ways end in ApplyFinal. Execution decides who calls Complete: CustomExecute
 * itself, ApplyFinal, or the CRT2 timer.
 */
namespace ZizFramework.Presentation;

/// <summary>
/// A sequence step that moves, turns and scales a target from one marker's pose to another's. The end marker is read every frame, so
/// a moving one is followed.
/// </summary>
public sealed class TweenPositionRotationScaleEffect : SequenceEffectBase
{
    public enum ExecutionType
    {
        /// <summary>Completes at once, while the motion goes on.</summary>
        ExecuteImmediately,

        /// <summary>Completes when the motion ends.</summary>
        UseDurationToExecute,

        /// <summary>Completes <see cref="CustomExecuteDelay"/> seconds after it starts.</summary>
        UseCustomExecuteDelay,
    }

    public Transform TargetTransform = null!;
    public Transform StartTransform = null!;
    public Transform EndTransform = null!;
    /// <summary>
    /// With UseAnchoredPosition and a positive Duration, this rect and the two below must be
    /// assigned, because CRT reads them without a check.
    /// </summary>
    public UIRect? TargetTransformRect;
    public UIRect? StartTransformRect;
    public UIRect? EndTransformRect;
    public bool UseCameraManagerTransformAsTarget;

    /// <summary>Interpolates Euler angles, without wrapping, instead of rotations.</summary>
    public bool InterpolateRotationInEuler;

    /// <summary>Moves the anchored position of <see cref="TargetTransformRect"/>.</summary>
    public bool UseAnchoredPosition;

    /// <summary>
    /// Concerns position only: scale is read and written as LocalScale, and rotation through
    /// Rotation and EulerAngles, whatever is set here.
    /// </summary>
    public bool IsPositionLocal;

    /// <summary>Scales uniformly by <see cref="ScaleCurve"/> instead of between the markers' scales.</summary>
    public bool UseCustomScaleCurve;

    public Curve ScaleCurve = Curve.EaseInOut();

    /// <summary>Seconds of game time.</summary>
    public float Duration = 0.5f;

    public ExecutionType Execution = ExecutionType.UseDurationToExecute;
    public float CustomExecuteDelay = 0.25f;
    public Curve Curve = Curve.EaseInOut();

    /// <summary>
    /// The start pose, frozen by CacheStart for one run. Moving the start marker during the motion
    /// therefore changes nothing, unlike moving the end marker.
    /// </summary>
    private Vector3 _startPosition3;
    private Vector2 _startPosition2;
    private Quaternion _startRotationQuaternion;
    private Vector3 _startRotationEuler;
    private Vector3 _startScale;

    public void SetTarget(Transform target) => TargetTransform = target;

    protected override void CustomExecute()
    {
        // Resolved at each execution, and it replaces a target given through SetTarget.
        if (UseCameraManagerTransformAsTarget)
            TargetTransform = CameraManager.Instance.CameraTransform;

        if (Duration <= 0)
        {
            // Must come before ApplyFinal, which interpolates from the cached fields and would
            // otherwise use those of an earlier run or their defaults.
            CacheStart();
            ApplyFinal();
        }
        else
        {
            StartRoutine(CRT());
        }

        // UseDurationToExecute has no branch here because ApplyFinal completes the step in that
        // mode; with no Duration it has already done so above.
        if (Execution == ExecutionType.UseCustomExecuteDelay)
            StartRoutine(CRT2());
        else if (Execution == ExecutionType.ExecuteImmediately)
            Complete();
    }

    private void CacheStart()
    {
        _startPosition3 = StartTransform.PositionIn(IsPositionLocal);
        _startPosition2 = UseAnchoredPosition && StartTransformRect != null ? StartTransformRect.AnchoredPosition : Vector2.Zero;
        _startRotationQuaternion = StartTransform.Rotation;
        _startRotationEuler = StartTransform.EulerAngles;
        _startScale = StartTransform.LocalScale;
    }

    private IEnumerator<Wait> CRT()
    {
        if (UseAnchoredPosition)
            TargetTransformRect!.AnchoredPosition = StartTransformRect!.AnchoredPosition;
        else
            TargetTransform.SetPositionIn(IsPositionLocal, StartTransform.PositionIn(IsPositionLocal));

        TargetTransform.Rotation = StartTransform.Rotation;
        TargetTransform.LocalScale = StartTransform.LocalScale;
        CacheStart();
        for (var t = 0f; t < Duration; t += Time.Delta)
        {
            var a = Curve.Evaluate(t / Duration);
            if (UseAnchoredPosition)
                TargetTransformRect!.AnchoredPosition = Maths.Lerp(_startPosition2, EndTransformRect!.AnchoredPosition, a);
            else
                MovePosition(a);

            Turn(a);
            // The custom curve is read at plain elapsed time, not at the eased a: halfway through
            // the Duration it is read at 0.5, whatever Curve returns there.
            TargetTransform.LocalScale = UseCustomScaleCurve ? Vector3.One * ScaleCurve.Evaluate(t / Duration) : Maths.Lerp(_startScale, EndTransform.LocalScale, a);
            yield return Wait.Frame;
        }

        ApplyFinal();
    }

    private void ApplyFinal()
    {
        // The motion finishes at the curve's own end value. A curve that comes back to 0 leaves
        // position and rotation at the start marker's, not the end marker's.
        var a = Curve.Evaluate(1);
        if (UseAnchoredPosition && TargetTransformRect != null && EndTransformRect != null)
            TargetTransformRect.AnchoredPosition = Maths.Lerp(_startPosition2, EndTransformRect.AnchoredPosition, a);

        MovePosition(a);
        Turn(a);
        TargetTransform.LocalScale = UseCustomScaleCurve ? Vector3.One * ScaleCurve.Evaluate(a) : Maths.Lerp(_startScale, EndTransform.LocalScale, a);
        if (Execution == ExecutionType.UseDurationToExecute)
            Complete();
    }

    private void MovePosition(float a) =>
        TargetTransform.SetPositionIn(IsPositionLocal, Maths.Lerp(_startPosition3, EndTransform.PositionIn(IsPositionLocal), a));

    /// <summary>
    /// Going from 350 to 10 degrees, the Euler path is at 180 halfway, so it turns back through 340
    /// degrees. That suits deliberate long spins.
    /// </summary>
    private void Turn(float a) => TargetTransform.Rotation = InterpolateRotationInEuler
        ? Quaternion.Euler(Maths.Lerp(_startRotationEuler, EndTransform.EulerAngles, a))
        : Maths.Slerp(_startRotationQuaternion, EndTransform.Rotation, a);

    /// <summary>
    /// Runs beside the motion and does not wait for it: a delay of 0.25 with a Duration of 0.5
    /// completes the step while the target is still moving.
    /// </summary>
    private IEnumerator<Wait> CRT2()
    {
        yield return Wait.Seconds(CustomExecuteDelay);
        Complete();
    }
}
