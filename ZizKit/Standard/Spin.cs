namespace ZizKit.Standard;

/// <summary>Turns about its own z axis in real time, as the rays behind a prize do.</summary>
public sealed class Spin : Component
{
    public float DegreesPerSecond = 30;

    protected override void Update() => Transform.LocalRotation *= Quaternion.Euler(0, 0, DegreesPerSecond * Time.UnscaledDelta);
}
