namespace ZizGames.Vehicle.HillCoaster;

/// <summary>Throws up dust on the outside of a turn, the more the sharper it is.</summary>
public sealed class HillCoasterTurningVFXController : Component
{
    public ParticleSystem PS = null!;
    public Transform PSTransform = null!;
    public float RateOverDistanceMultiplier = 1;

    /// <summary>Maps the turn onto <see cref="RateAngleCurve"/> over <see cref="RateAngleRange"/> instead of using it as it is.</summary>
    public bool UseRateAngleRange;

    public Vector2 RateAngleRange = new(0, 3.6f);
    public Curve RateAngleCurve = Curve.EaseInOut();

    /// <summary>With a turn such as the rider's yaw step of one physics step, in degrees.</summary>
    public void ApplyTurningFactor(float t)
    {
        var rate = MathF.Abs(t);
        if (UseRateAngleRange)
            rate = RateAngleCurve.Evaluate(Maths.Clamp01(Maths.InverseLerp(RateAngleRange.X, RateAngleRange.Y, MathF.Abs(t))));

        PS.RateOverDistance = rate * RateOverDistanceMultiplier;
        PSTransform.LocalRotation = Quaternion.Euler(0, t >= 0 ? 90 : -90, 0);
    }
}
