namespace ZizKit.Standard;

/// <summary>Breathes in and out for ever, to draw the eye to what can be pressed.</summary>
public sealed class Pulse : Component
{
    public float Amount = 0.06f;

    /// <summary>Seconds of one breath.</summary>
    public float Period = 1.1f;

    protected override void Update()
    {
        var scale = 1 + Amount * MathF.Sin(Time.UnscaledElapsed * MathF.Tau / Period);
        Transform.LocalScale = new(scale, scale, 1);
    }
}
