namespace ZizFramework.Presentation;

/// <summary>Plays a vertical curve once in the component's life, then puts its height back.</summary>
public sealed class ChangeYByTime : Component
{
    public bool CanUpdate = true;
    public float MaxYOffset;
    public float MinYOffset = -2;
    public float StartY;
    public Curve YCurve = new();

    /// <summary>Seconds of one pass of the curve.</summary>
    public float CurveTime = 0.6f;

    /// <summary>Seconds for which the curve plays.</summary>
    public float MaxCurveTime = 0.6f;

    public float Lifetime;
    public Transform MyTransform = null!;

    protected override void OnAdded() => this.Fill(ref MyTransform);

    protected override void WhenEnabled() => StartY = MyTransform.Position.Y;

    protected override void Update()
    {
        if (!CanUpdate || Lifetime > MaxCurveTime)
            return;

        Lifetime += Time.Delta;
        var y = Lifetime <= MaxCurveTime
            ? StartY + Maths.Lerp(MinYOffset, MaxYOffset, YCurve.Evaluate(Maths.Repeat(Lifetime, CurveTime) / CurveTime))
            : StartY;
        MyTransform.Position = MyTransform.Position with { Y = y };
    }
}
