namespace ZizFramework.Presentation;

/// <summary>The shape of a shake: a sine that, by default, dies away.</summary>
public sealed class ShakePresetData
{
    private const float ShortestDuration = 0.01f;

    public string ID = "";
    public float Duration = 1;
    public float AmplitudeScale = 1;
    public Curve AmplitudeCurve = Curve.EaseInOut(0, 1, 1, 0);

    /// <summary>Three ones shake in any direction and two within their plane. Anything less is the direction itself.</summary>
    public Vector3 Axes = Vector3.One;

    /// <summary>The sine's phase over time, as a share of <see cref="FrequencyBase"/>.</summary>
    public Curve FrequencyCurve = Curve.EaseInOut(0, 1, 1, 0);

    /// <summary>Full swings in one shake.</summary>
    public float FrequencyBase = 1;

    public bool UseRandomSphereEachFrame;

    public float GetValueForTime(float time)
    {
        var t = time / Math.Max(Math.Abs(Duration), ShortestDuration);
        return MathF.Sin(Maths.Tau * FrequencyBase * FrequencyCurve.Evaluate(t)) * AmplitudeScale * AmplitudeCurve.Evaluate(t);
    }

    public Vector3 GetVectorValue() => (Axes.X + Axes.Y + Axes.Z) switch
    {
        >= 3 => Random.InsideUnitSphere,
        >= 2 => InPlaneOfAxes(Random.InsideUnitCircle),
        _ => Axes,
    };

    public Vector3 GetRandomVectorValueForTime(float time) => GetVectorValue() * GetValueForTime(time);

    public Vector3 GetCustomVectorValueForTime(float time, Vector3 v) => v * GetValueForTime(time);

    private Vector3 InPlaneOfAxes(Vector2 point)
    {
        if (Axes.Z <= Axes.X && Axes.Z <= Axes.Y)
            return new Vector3(point.X, point.Y, 0);

        return Axes.Y <= Axes.X ? new Vector3(point.X, 0, point.Y) : new Vector3(0, point.X, point.Y);
    }
}
