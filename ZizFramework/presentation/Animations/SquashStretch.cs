namespace ZizFramework.Presentation;

/// <summary>A looping squash and stretch with a bob, for characters and props. Its phase follows game time.</summary>
public sealed class SquashStretch : Component
{
    /// <summary>Cleared by <see cref="Stop"/>; set it again to resume.</summary>
    public bool UseSquashStretch = true;

    public bool UsePosition = true;
    public bool UseScale = true;
    public Transform ScaleTransform = null!;

    /// <summary>Over one cycle: +1 fully squashed, -1 fully stretched, 0 normal.</summary>
    public Curve ScaleCurveOnMovement = new();

    /// <summary>Seconds of one cycle; above 0.</summary>
    public float SingleScalingTime = 0.25f;

    /// <summary>Over one cycle: 0 at <see cref="StartLocalPosition"/>, 1 at <see cref="EndLocalPosition"/>.</summary>
    public Curve PositionCurveOnMovement = new();

    public Vector3 StartLocalPosition;
    public Vector3 EndLocalPosition = Vector3.UnitY;
    public Vector3 NormalScale_0 = Vector3.One;
    public Vector3 SquashScale_1 = Vector3.One;
    public Vector3 StretchScale_m1 = Vector3.One;

    /// <summary>Drawn each time it is enabled, so that neighbours move out of step.</summary>
    public Vector2 RandomTOffsetRange;

    public float RandomTOffset;

    public void Stop()
    {
        UseSquashStretch = false;
        if (UseScale)
            ScaleTransform.LocalScale = NormalScale_0;
        if (UsePosition)
            ScaleTransform.LocalPosition = StartLocalPosition;
    }

    protected override void WhenEnabled() => RandomTOffset = RandomTOffsetRange.Random();

    protected override void Update()
    {
        if (UseSquashStretch)
            MoveProgress(Maths.Repeat(Time.Elapsed + RandomTOffset, SingleScalingTime) / SingleScalingTime);
    }

    private void MoveProgress(float t)
    {
        if (UseScale)
        {
            var a = ScaleCurveOnMovement.Evaluate(t);
            ScaleTransform.LocalScale = a > 0 ? Maths.Lerp(NormalScale_0, SquashScale_1, a) : Maths.Lerp(NormalScale_0, StretchScale_m1, -a);
        }

        if (UsePosition)
            ScaleTransform.LocalPosition = Maths.Lerp(StartLocalPosition, EndLocalPosition, PositionCurveOnMovement.Evaluate(t));
    }
}
