namespace ZizKit.Standard;

/// <summary>Makes a screen or a badge spring into view each time it is shown, in real time.</summary>
public sealed class PopIn : Component
{
    public float Seconds = 0.35f;

    /// <summary>Seconds after being shown before it starts, so that the parts of a screen arrive one after another.</summary>
    public float Delay;

    public float FromScale = 0.6f;

    protected override void WhenEnabled()
    {
        Transform.LocalScale = new(FromScale, FromScale, 1);
        Transform.TweenScale(Vector3.One, Seconds).Eased(Ease.OutBack).Delayed(Delay).InRealTime();
    }
}
