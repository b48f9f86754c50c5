namespace ZizFramework.Presentation;

/// <summary>
/// A wave of rises and turns that travels across objects in the order of their positions: each one starts later by
/// <see cref="PositionBasedOffset"/> seconds per unit, counted from the first.
/// </summary>
public sealed class DirectionalWaveAnimationController : GameplayBehaviourBase
{
    public float AnimationPreDelay = 0.25f;

    /// <summary>Seconds each object's own movement lasts; above 0.</summary>
    public float AnimationDuration = 1;

    public Curve AnimationCurvePosition = new();

    /// <summary>The offset at curve value 1.</summary>
    public Vector3 AnimationPositionOffset = Vector3.UnitY;

    /// <summary>Seconds of delay per unit along each axis.</summary>
    public Vector3 PositionBasedOffset = new(0.25f, 0, 0.25f);

    public bool UseAnimationCurveRotation = true;
    public Curve AnimationCurveRotation = new();

    /// <summary>Degrees at curve value 1.</summary>
    public float AnimationCurveRotationAmplitude = 720;

    public Vector3 AnimationCurveRotationDirection = Vector3.UnitX;

    /// <summary>The first one is the wave's origin.</summary>
    public List<Transform> TargetTransforms = [];

    public void StartAnimation() => StartRoutine(AnimationCRT());

    public override void Setup()
    {
    }

    public override void Unsetup(bool isQuittingGameplay) => StopRoutine(nameof(AnimationCRT));

    private IEnumerator<Wait> AnimationCRT()
    {
        if (AnimationPreDelay > 0)
            yield return Wait.Seconds(AnimationPreDelay);

        var starts = TargetTransforms.ConvertAll(static target => target.Position);
        var delays = starts.ConvertAll(p => Vector3.Dot(p, PositionBasedOffset));
        var first = delays[0];
        var latest = 0f;
        for (var i = 0; i < delays.Count; i++)
        {
            delays[i] -= first;
            latest = Math.Max(latest, delays[i]);
        }

        // Each object ends where the wave has put it; the wave then is over.
        var length = latest + AnimationDuration;
        for (var t = 0f; t < length;)
        {
            yield return Wait.Frame;
            t = Math.Min(t + Time.Delta, length);
            for (var i = 0; i < TargetTransforms.Count; i++)
            {
                var local = t - delays[i];
                if (local > 0 && local <= AnimationDuration)
                    Pose(TargetTransforms[i], starts[i], local / AnimationDuration);
            }
        }
    }

    private void Pose(Transform target, Vector3 start, float u)
    {
        target.Position = start + AnimationPositionOffset * AnimationCurvePosition.Evaluate(u);
        if (UseAnimationCurveRotation)
            target.Rotation = Quaternion.Euler(AnimationCurveRotationDirection * AnimationCurveRotationAmplitude * AnimationCurveRotation.Evaluate(u));
    }
}
